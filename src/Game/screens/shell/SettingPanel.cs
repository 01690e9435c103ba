public sealed partial class SettingPanel() : BaseWindow(WindowType.Pop)
{
    public void OnSoundSliderChange()
    {
        Stage.Current.Preferences.Set("AllVolume", soundSlider.Value);
        Stage.Current.Preferences.Flush();
    }

    public void OnSetSpeed(float speed) => GameManager.Instance.SetSpeed(speed);
}
