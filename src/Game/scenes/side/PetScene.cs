/// <summary>The main scene without its windows: one character strolls over the deck, and the pet trails it.</summary>
public static class PetScene
{
    public const string Name = "Pet";

    private static readonly Vector2 Kennel = new(-3, -5);

    /// <summary>
    /// The main scene comes first, as Populate relies on the UI, world and unit managers it
    /// creates. The spawner runs Populate as a coroutine.
    /// </summary>
    public static void Build()
    {
        MainScene.Build();
        var spawner = new SceneObject("pet spawner").Attach(new PetSpawner { mPetTemplate = FightTemplates.Pet });
        spawner.Run(Populate(spawner));
    }

    private static IEnumerator<Wait> Populate(PetSpawner spawner)
    {
        // The login window has to be up before it can be closed, so nothing is set up until then.
        yield return Wait.Until(() => UIManager.Instance.GetWindowActive(EWindowId.LoginPanel));
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        // Grounds are built inactive; this picks the first.
        WorldManager.Instance.SetGrid(0);
        spawner.CreatePet();
        // The pet field is read just after CreatePet, which is expected to have filled it.
        spawner.pet!.Owner.Position = Kennel;
        UnitManager.Instance.CreatePlayer().bt.IsEnabled = true;
        Stage.Current.Canvas.Add(new Row(24)
        {
            new Column
            {
                new Label("宠物原型", Styles.Heading),
                new Label("轮回者走到哪里，它就跟到哪里。", Styles.Quiet),
            }.Growing(),
            new CloseButton(SideScene.Quit),
        }.Skinned(Skins.Glass, 24).At(Anchor.AcrossTop, Sheet.PageMargin));
    }
}
