public sealed partial class SettingPanel() : BaseWindow(WindowType.Pop)
{
    /// <summary>
    /// Reads the volume afresh at each opening, so the slider matches the audio manager.
    /// </summary>
    public override void OnOpen() => soundSlider.Value = AudioManager.Instance.AllVolume;

    /// <summary>
    /// Each change is applied at once and also written out, so the volume is stored without a
    /// confirming step.
    /// </summary>
    public void OnSoundSliderChange()
    {
        AudioManager.Instance.SetAllVolume(soundSlider.Value);
        Stage.Current.Preferences.Set("AllVolume", soundSlider.Value);
        Stage.Current.Preferences.Flush();
    }

    public void OnSetSpeed(float speed) => GameManager.Instance.SetSpeed(speed);
}
