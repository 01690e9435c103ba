/// <summary>What a click on a row does: open the record's popup, or hand the row's index to whoever asked.</summary>
public enum IllustratedFor { 展示, 选择 }
