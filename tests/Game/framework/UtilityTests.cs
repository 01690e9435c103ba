/// <summary>
/// Tests the smaller helpers: the second-order follower, vector and colour arithmetic, log files,
/// file listing and permission requests. Pure arithmetic is called directly, while tests that need
/// time, objects or a host make a Driver of their own and dispose of it at the end. The follower is
/// checked both as bare SecondOderSystem arithmetic and as a SecondOrderMovement component that has
/// to give the same positions.
/// </summary>
public sealed class UtilityTests
{
    // A velocity that is given, however small, is taken as it is; only zero has it estimated from the movement.
    [Theory]
    [InlineData(-2, 0, -5.49)]
    [InlineData(0, 0, 0.79)]
    [InlineData(-2, 0.5f, 0.73)]
    public void TheFollowerFirstAnswersASuddenMoveWithVelocityAlone(float response, float given, double velocity)
    {
        var system = new SecondOderSystem(1, 0.5f, response, Vector2.Zero);
        // The position moves by the old velocity, zero, before the new one is worked out. At
        // response -2 the target's speed is estimated as 1 / 0.02 = 50 and weighted by -0.159, so
        // the velocity becomes 0.02 * (1 - 0.159 * 50) / 0.0253 = -5.49.
        Assert.Equal(Vector2.Zero, system.Update(0.02f, Vector2.UnitX, new Vector2(given, 0)));
        Assert.Equal(velocity, system.yd.X, precision: 2);
    }

    /// <summary>
    /// (3, 4) gives (4, -3) / 5, while (3, -4) gives (4, 3) / 5: the side is chosen so that x is
    /// not negative. When x is 0 the result points along +y.
    /// </summary>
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
        // Each 0.5 s step is far over the 0.177 s limit for these constants; taken in one piece it
        // would overshoot further every time instead of settling on 1.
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
        // The clock reads the variable at each call, so changing now later moves the host's time.
        using var driver = new Driver(scene: null, adjust: host => host with { Now = () => now });
        string folder = driver.Stage.Host.DataFolder;
        Logger.WriteLogToText("一", LogKind.Info);
        Logger.WriteLogToText("二", LogKind.Error);
        Assert.Equal(
            ["01/02/2030 23:59:00: Info: 一", "01/02/2030 23:59:00: Error: 二"], File.ReadAllLines(folder + "/Log_2030-01-02.txt"));

        now = now.AddMinutes(1);
        Logger.WriteLogToText("三", LogKind.Info);
        // The first day's log goes into a subfolder, so the listing must give the folder's own
        // file before the nested one.
        File.Move(folder + "/Log_2030-01-02.txt", Directory.CreateDirectory(folder + "/A").FullName + "/old");
        List<FileInfo> files = [];
        FileExtend.ForeachFile(folder, files);
        Assert.Equal(["Log_2030-01-03.txt", "old"], files.Select(file => file.Name));
    }

    [Fact]
    public void ARefusedPermissionIsAskedForAgainBeforeTheNext()
    {
        List<string> asked = [];
        // A permission counts as held once it has been asked for exactly twice, so the first
        // request for each looks refused; "granted" is held from the start and is not asked for.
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

    [Theory]
    [InlineData(SecondOrderMovement.UpdateMode.EveryFrame)]
    [InlineData(SecondOrderMovement.UpdateMode.AfterFrame)]
    public void TheFollowerKeepsToGameTime(SecondOrderMovement.UpdateMode mode)
    {
        using var driver = new Driver(scene: null);
        Time.Scale = 2;
        var follower = new SceneObject();
        var leader = new SceneObject { Position = new Vector2(3, 4) };
        leader.Attach(new SecondOrderMovement { f = 1, mUpdateMode = mode, mTargetToMove = follower });
        // Only f is set on the component, so 0.5 and -2 must match its defaults. Exact equality
        // also needs the same start and the same step, two frame lengths per frame.
        var expected = new SecondOderSystem(1, 0.5f, -2, Vector2.Zero);
        driver.AfterStep = () => expected.Update(2 * Driver.FrameSeconds, leader.Position, Vector2.Zero);
        driver.Step(10);
        Assert.Equal(expected.y, follower.Position);
    }

    [Theory]
    [InlineData(1, 0.177f)]
    [InlineData(2, 0.0885f)]
    public void TheLongestPieceOfAStepFollowsFromTheConstants(float frequency, float longest)
    {
        var system = new SecondOderSystem(frequency, 0.5f, -2, Vector2.Zero);
        // The limit matches 0.9 * (sqrt(k1 * k1 + 4 * k2) - k1), with k1 = 0.159 and k2 = 0.0253
        // at frequency 1: 0.9 * 0.197 = 0.177. Doubling the frequency halves it.
        Assert.Equal(longest, system.T_max, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(VectorExtend.CheckType.Equal, true, false, false)]
    [InlineData(VectorExtend.CheckType.EqualLess, true, true, false)]
    [InlineData(VectorExtend.CheckType.EqualMore, true, false, true)]
    [InlineData(VectorExtend.CheckType.Lessthan, false, true, false)]
    [InlineData(VectorExtend.CheckType.Morethan, false, false, true)]
    [InlineData((VectorExtend.CheckType)5, false, false, false)]
    public void DistancesCompareOnTheirSquares(VectorExtend.CheckType check, bool atTheDistance, bool nearer, bool farther)
    {
        using var driver = new Driver(scene: null);
        SceneObject self = new(), target = new() { Position = new Vector2(3, 4) };
        // The points are 5 apart, so limits of 5, 6 and 4 compare 25 with 25, 36 and 16. A value
        // outside the enumeration answers false.
        Assert.Equal(
            (atTheDistance, nearer, farther),
            (self.CheckDistance(target, 5, check), Vector2.Zero.CheckDistance(target.Position, 6, check),
                Vector2.Zero.CheckDistance(target.Position, 4, check)));
    }

    [Fact]
    public void RanksHaveTheirColoursAndValuesTheirRange()
    {
        Assert.Equal(
        [
            new Color(1, 1, 1), new Color(0, 1, 0, 0.6f), new Color(0, 0.5f, 1, 0.6f), new Color(0.5f, 0, 1, 0.6f),
            new Color(1, 0, 0, 0.6f), new Color(1, 0.5f, 0, 0.6f), new Color(1, 0.5f, 0, 0.6f),
        ], RankColor.color);
        Assert.Equal([3, 0, 2], new[] { 5f, -1, 2 }.Select(value => TMath.GetRange(value, 0, 3)));
    }
}
