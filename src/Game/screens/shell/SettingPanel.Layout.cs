public sealed partial class SettingPanel
{
    private Slider soundSlider = null!;

    protected override Widget Build() => new Sheet("设置", onClose: Close)
    {
        new Field("音量") { (soundSlider = new Slider(onChange: OnSoundSliderChange)) },
        new Field("游戏速度") { Toggle.OneOf(SpeedChoice(1), SpeedChoice(2), SpeedChoice(4)) },
    };

    /// <summary>
    /// The toggle that matches the current speed starts out on. A change to off is reported too, so
    /// only the one turned on may set the speed.
    /// </summary>
    private Toggle SpeedChoice(int speed) => new($"{speed}×", isOn: Time.Scale == speed, onChange: isOn =>
    {
        if (isOn)
            OnSetSpeed(speed);
    });
}
