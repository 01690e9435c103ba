/// <summary>
/// Runs the pet in two settings: a bare driver, where only the spawner's own life is followed, and
/// the pet's scene, where the pet walks to its host. Conditions are polled frame by frame through
/// the driver, because the pet and its host appear some frames after the start.
/// </summary>
public sealed class PetSpawnerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpawnerWaitsForASquadAndChecksItOnce(bool squadIsActive)
    {
        using var driver = new Driver();
        var spawner = new SceneObject().Attach(new PetSpawner { mPetTemplate = FightTemplates.Pet });
        driver.Step(3);
        Assert.True(spawner.Exists());

        var member = UnitManager.Instance.CreatePlayer().Owner;
        // An inactive member uses up the single check: activating it a frame later neither
        // destroys the spawner nor brings a pet.
        member.Active = squadIsActive;
        driver.Step();
        member.Active = true;
        driver.Step(3);
        Assert.Equal((squadIsActive, null), (spawner.IsDestroyed, spawner.pet));
    }

    [Fact]
    public void InItsSceneThePetCatchesUpWithTheCharacter()
    {
        using var driver = new Driver(PetScene.Name);
        // The pattern also waits for the host, since the distance below cannot be taken without
        // it.
        driver.Until(() => driver.Stage.Find<Pet>() is { mHost: not null });
        var pet = driver.Stage.Find<Pet>()!;
        Assert.True(Distance() > 1.5f);
        driver.Until(() => Distance() <= 1);

        float Distance() => Vector2.Distance(pet.Position, pet.mHost!.Position);
    }

    /// <summary>Going up the field the pet shows its back, coming down its front, and it rests facing as it went.</summary>
    [Theory]
    [InlineData(-4, PetAnimator.IdleBack)]
    [InlineData(4, PetAnimator.IdleFront)]
    public void ThePetShowsItsBackGoingUpAndItsFrontComingDown(float above, string resting)
    {
        using var driver = new Driver(PetScene.Name);
        driver.Until(() => driver.Stage.Find<Pet>() is { mHost: not null });
        var pet = driver.Stage.Find<Pet>()!;
        // Y grows upwards, so -4 puts the pet below its host and makes it walk up, showing its
        // back.
        pet.Position = pet.mHost!.Position + new Vector2(0, above);
        var animator = pet.Owner.Get<PetAnimator>()!;
        string? walked = null;
        driver.Until(() =>
        {
            float before = pet.Position.Y;
            // The condition itself steps a frame, so that the positions before and after can be
            // compared and the picture checked in the very frame that moved.
            driver.Step();
            if (pet.Position.Y != before)
            {
                walked = pet.Position.Y > before ? PetAnimator.WalkBack : PetAnimator.WalkFront;
                Assert.Equal(walked, animator.State);
                Assert.EndsWith(walked == PetAnimator.WalkBack ? "pet-back.svg" : "pet-front.svg", pet.spriteRenderer.Sprite!.Name);
            }
            return walked != null && Vector2.Distance(pet.Position, pet.mHost!.Position) <= 1;
        });
        // The last polled frame may still have been a walking one, so the animator gets two more
        // to come to rest.
        driver.Step(2);

        Assert.Equal(walked == PetAnimator.WalkBack ? PetAnimator.IdleBack : PetAnimator.IdleFront, animator.State);
        Assert.Equal(resting, animator.State);
    }
}
