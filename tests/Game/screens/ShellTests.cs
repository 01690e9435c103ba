public sealed class ShellTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void SettingsCoverTheTitleAndSetTheSpeed()
    {
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        driver.Click("设置");
        Assert.False(driver.TryClick("退出"));

        driver.Click("4×");
        driver.Click(CloseButton.Id);
        driver.Click("退出");

        Assert.Equal(4, Time.Scale);
        Assert.True(driver.Stage.HasQuit);
    }
}
