/*
 * Checks overlap searches, ray casts, separation and moving triggers against results worked out by
 * hand or by testing each box in turn. xUnit makes a new instance for each test, so boxes from one
 * test never meet those of another. Box is given no stage, yet the searches through driver.Stage
 * find what it builds, so the driver has to exist first, which its field initialiser sees to. A
 * box is a unit square on layer 1 unless told otherwise, and 1 is also the mask of the searches
 * and triggers.
 */
using CsCheck;

public sealed class PhysicsTests : IDisposable
{
    private readonly Driver driver = new(scene: null);

    private Physics Physics => driver.Stage.Physics;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheIndexFindsWhatASearchOfEveryBoxWould()
    {
        // Wider than the grid, so that it wraps, and with boxes on both sides of a cell's size.
        // Wider and taller than the grid, so that it wraps both ways, with boxes wide or tall on both sides of a cell's size, and with
        // searches from a speck to more than twice the grid.
        var place = Gen.Select(Gen.Float[-70, 70], Gen.Float[-3, 3], (x, y) => new Vector2(x, y));
        var size = Gen.Select(Gen.OneOf(Gen.Float[0.01f, 1.5f], Gen.Float[1.5f, 140]), Gen.Float[0.2f, 5], (x, y) => new Vector2(x, y));
        // Widths run from 0.05 to 2. As 7 and 40 share no factor, i * 7 % 40 takes each value from
        // 0 to 39 once, so the heights cover the same range in another order: the first box is
        // 0.05 wide and 0.4 tall.
        var boxes = Enumerable.Range(1, 40).Select(i => Box(0, 0, size: i * 0.05f, height: (i * 7 % 40 + 1) * 0.05f)).ToList();
        var found = new List<Collider>();
        // The boxes and the result list are shared by all samples, so the sampling has to stay on
        // one thread.
        Gen.Select(place.Array[boxes.Count], place, size, Gen.Bool).Sample((places, center, side, turned) =>
        {
            side = turned ? new Vector2(side.Y, side.X) : side;
            foreach (var (box, to) in boxes.Zip(places))
                box.Owner.Position = to;
            Physics.Overlapping(center, side, 1, found);
            // FindAll keeps the order of the boxes and the found ones are sorted to match, so the
            // index may answer in any order, but a box reported twice fails.
            Assert.Equal(boxes.FindAll(box => box.Overlaps(center, side)), found.OrderBy(boxes.IndexOf));
        }, threads: 1, iter: 1000);
    }

    [Fact]
    public void ARayMeetsTheAwakeBoxesOfItsMaskNearestFirst()
    {
        var (far, near) = (Box(5, 0), Box(2, 0.3f));
        Box(1, 0, layers: 2);
        Box(3, 0).IsEnabled = false;
        Box(4, 0).Owner.Active = false;
        Box(-2, 0);
        Box(9, 0);

        var hits = new List<RayHit>();
        // The direction has length 3, yet the near box is expected at distance 1.5, so distances
        // count in units and not in multiples of the direction. The box at 9 begins at 8.5, just
        // beyond the reach of 8.
        Physics.CastAll(Vector2.Zero, new Vector2(3, 0), 8, 1, hits);

        Assert.Equal(
            [new RayHit(near, new(1.5f, 0), -Vector2.UnitX, 1.5f), new RayHit(far, new(4.5f, 0), -Vector2.UnitX, 4.5f)], hits);
    }

    [Fact]
    public void ARayFromTheOtherSideOrFromWithinFacesBackAndOneAlongAnEdgeMissesIt()
    {
        var box = Box(3, 0);
        Assert.Equal(new RayHit(box, new(3.5f, 0), Vector2.UnitX, 2.5f), Physics.Cast(new(6, 0), new(-2, 0), 8, 1));
        // A ray that starts inside a box hits at its own start, at distance 0, with a normal
        // against its direction.
        Assert.Equal(new RayHit(box, new(3, 0.2f), -Vector2.UnitY, 0), Physics.Cast(new(3, 0.2f), new(0, 1), 8, 1));
        Assert.Null(Physics.Cast(new(0, 0.5f), new(1, 0), 8, 1));
    }

    [Fact]
    public void AResizedBoxIsFoundByItsNewSize()
    {
        var box = Box(0, 0, size: 0.5f);
        var found = new List<Collider>();
        box.Size = new Vector2(4);
        // The search covers 1.75 to 1.85 across. The box reached only to 0.25 when it was made and
        // reaches to 2 now, so this fails if setting Size leaves the index as it was.
        Physics.Overlapping(new Vector2(1.8f, 0), new Vector2(0.1f), 1, found);
        Assert.Equal([box], found);
    }

    /// <summary>
    /// Two unit boxes 0.75 apart across and 0.5 apart down overlap by 0.25 and 0.5, so the way out
    /// is 0.25 to the right. Boxes in the same place go right by a whole width, and boxes that only
    /// touch need no move.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.5f, 0.25f, 0)]
    [InlineData(0.25f, -0.5f, 0, -0.5f)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(-0.75f, 0.5f, -0.25f, 0)]
    public void SeparationIsTheShortestWayOut(float x, float y, float outX, float outY) =>
        Assert.Equal(new Vector2(outX, outY), Box(3 + x, -2 + y).Separation(Box(3, -2)));

    [Fact]
    public void ATriggerReportsEachContactOnceHoweverFastOrSlow()
    {
        Collider[] boxes = [Box(2, 0), Box(10, 0), Box(20, 0)];
        var trigger = new SceneObject().Attach(new Trigger { Size = new Vector2(0.2f), Mask = 1 });
        var touched = new List<Collider>();
        trigger.Touched += touched.Add;

        // Steps of 0.1 keep the trigger on the first box for many calls, which must count as one
        // contact. The single move of 30 then crosses the other two, which must be reported in the
        // order met.
        for (int i = 0; i < 40; i++)
            trigger.Travel(new Vector2(0.1f, 0));
        trigger.Travel(new Vector2(30, 0));

        Assert.Equal(boxes, touched);
    }

    [Fact]
    public void ATriggerStopsAtTheContactThatSwitchesItOffAndMeetsABoxAgainAfterLeavingIt()
    {
        Collider near = Box(2, 0), far = Box(4, 0);
        Box(6, 0);
        var trigger = new SceneObject().Attach(new Trigger { Size = new Vector2(0.2f), Mask = 1 });
        var touched = new List<Collider>();
        trigger.Touched += touched.Add;

        trigger.Travel(new Vector2(3, 0));
        // Goes round at a height of 5 and back to the start, so that near is left without being
        // crossed on the way back.
        trigger.Travel(new Vector2(0, 5));
        trigger.Travel(new Vector2(-3, 0));
        trigger.Travel(new Vector2(0, -5));
        trigger.Touched += box => trigger.IsEnabled = box != far;
        trigger.Travel(new Vector2(8, 0));

        Assert.Equal([near, near, far], touched);
        // The far box begins at 3.5 and the trigger reaches 0.1 ahead of its centre, so it stops
        // at 3.4 and never gets to the box at 6.
        Assert.Equal(new Vector2(3.4f, 0), trigger.Owner.Position);

        // The same when that contact is the last on the way.
        trigger.Owner.Position = new Vector2(0, 0);
        trigger.IsEnabled = true;
        trigger.Travel(new Vector2(4.5f, 0));
        Assert.Equal((new Vector2(3.4f, 0), far), (trigger.Owner.Position, touched[^1]));
    }

    private static Collider Box(float x, float y, float size = 1, int layers = 1, float? height = null) =>
        new SceneObject { Position = new Vector2(x, y) }
            .Attach(new Collider { Layers = layers, Size = new Vector2(size, height ?? size) });
}
