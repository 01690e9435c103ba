namespace Worldferry.Tools;

public sealed partial class Tour
{
    private void Shell()
    {
        using var driver = new Driver();
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        Shot(driver, EWindowId.LoginPanel);
        driver.Click("设置");
        Shot(driver, EWindowId.SettingPanel);
        driver.Click(CloseButton.Id);
    }
}
