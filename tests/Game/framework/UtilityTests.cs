public sealed class UtilityTests
{
    [Theory]
    [InlineData(-2, -5.49)]
    [InlineData(0, 0.79)]
    public void TheFollowerFirstAnswersASuddenMoveWithVelocityAlone(float response, double velocity)
    {
        var system = new SecondOderSystem(1, 0.5f, response, Vector2.Zero);
        Assert.Equal(Vector2.Zero, system.Update(0.02f, Vector2.UnitX, Vector2.Zero));
        Assert.Equal(velocity, system.yd.X, precision: 2);
    }

    [Theory]
    [InlineData(0, 2, 1, 0)]
    [InlineData(3, 4, 0.8f, -0.6f)]
    [InlineData(3, -4, 0.8f, 0.6f)]
    [InlineData(5, 0, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(float.NaN, 1, 0, 0)]
    public void ThePerpendicularIsAUnitVectorThatNeverPointsLeftOrElseZero(float x, float y, float acrossX, float acrossY) =>
        Assert.Equal(new Vector2(acrossX, acrossY), TMath.GetVerticalVector2(new Vector2(x, y)));

    [Fact]
    public void LongStepsStayStableAndAnEmptyStepMovesNothing()
    {
        var system = new SecondOderSystem(1, 0.5f, -2, Vector2.Zero);
        Assert.Equal(Vector2.Zero, system.Update(0, Vector2.UnitX, Vector2.Zero));
        for (int i = 0; i < 30; i++)
            system.Update(0.5f, Vector2.UnitX, Vector2.Zero);
        Assert.Equal(1, system.Result.X, precision: 2);
    }

    [Theory]
    [InlineData(SecondOrderMovement.UpdateMode.EveryFrame)]
    [InlineData(SecondOrderMovement.UpdateMode.AfterFrame)]
    [InlineData(SecondOrderMovement.UpdateMode.PhysicsStep)]
    public void TheFollowerSettlesOnItsLeader(SecondOrderMovement.UpdateMode mode)
    {
        using var driver = new Driver(scene: null);
        var follower = new SceneObject();
        new SceneObject { Position = new Vector2(3, 4) }
            .Attach(new SecondOrderMovement { f = 2, mUpdateMode = mode, mTargetToMove = follower });
        driver.Wait(3);
        Assert.InRange(Vector2.Distance(follower.Position, new Vector2(3, 4)), 0, 0.01f);
    }

    [Fact]
    public void EachDayHasItsLogFileAndAFoldersOwnFilesAreListedFirst()
    {
        var now = new DateTime(2030, 1, 2, 23, 59, 0);
        using var driver = new Driver(scene: null, adjust: host => host with { Now = () => now });
        string folder = driver.Stage.Host.DataFolder;
        Logger.WriteLogToText("一", LogKind.Info);
        Logger.WriteLogToText("二", LogKind.Error);
        Assert.Equal(
            ["01/02/2030 23:59:00: Info: 一", "01/02/2030 23:59:00: Error: 二"], File.ReadAllLines(folder + "/Log_2030-01-02.txt"));

        now = now.AddMinutes(1);
        Logger.WriteLogToText("三", LogKind.Info);
        File.Move(folder + "/Log_2030-01-02.txt", Directory.CreateDirectory(folder + "/A").FullName + "/old");
        List<FileInfo> files = [];
        FileExtend.ForeachFile(folder, files);
        Assert.Equal(["Log_2030-01-03.txt", "old"], files.Select(file => file.Name));
    }

    [Fact]
    public void ARefusedPermissionIsAskedForAgainBeforeTheNext()
    {
        List<string> asked = [];
        using var driver = new Driver(adjust: host => host with
        {
            RequestPermission = asked.Add,
            HasPermission = permission => permission == "granted" || asked.Count(name => name == permission) == 2,
        });
        AndroidPermissionMgr.permissionList.AddRange(["camera", "granted", "storage"]);
        AndroidPermissionMgr.StartCheckPermission(0.5f);
        driver.Wait(5);
        Assert.Equal(["camera", "camera", "storage", "storage"], asked);
    }
}
