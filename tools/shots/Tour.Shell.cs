namespace Worldferry.Tools;

public sealed partial class Tour
{
    private void Shell()
    {
        using var driver = new Driver();
        driver.UntilTitle();
        // As a player sees it, once its buttons have faded in.
        driver.Wait(0.5f);
        Shot(driver, EWindowId.LoginPanel);
        driver.Click("设置");
        Shot(driver, EWindowId.SettingPanel);
        driver.Click(CloseButton.Id);
    }
}
