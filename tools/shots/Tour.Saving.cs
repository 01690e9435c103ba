/*
 * Writes a save file that breaks off after two characters, pictures the title screen that meets
 * it, then loads a game and pictures the exchange window.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private void Saving()
    {
        using var data = new TemporaryFolder();
        File.WriteAllText(data.File(SaveDataManager.SAVE_FILE_NAME), "[{");
        using var driver = new Driver(dataFolder: data.Path);
        driver.UntilTitle();
        driver.Wait(0.5f);
        Shot(driver, EWindowId.LoginPanel, "damaged-save");

        driver.StartGame(load: true).Wait(5);
        driver.Click("交换");
        driver.Click("加入交换");
        Shot(driver, EWindowId.TransferPanel);
    }
}
