/*
 * Shows a sheet on which MainEntry's decisions are written, with a button that asks for another
 * one.
 */
using DecisionSystem;

public static class DecisionScene
{
    public const string Name = "Decision";

    public static void Build()
    {
        var outcome = new Label("", Styles.Body) { Skin = Skins.Well, Padding = 24 };
        var demo = new MainEntry { onDecided = text => outcome.Text = text };
        SideScene.Show(new Sheet("抉择模型", onClose: SideScene.Quit)
        {
            new Label("角色a偏向混乱与善良，略有摇摆；角色b一贯守序，善恶却难以预料。", Styles.Quiet),
            outcome,
            new Button("再选一次", DecideAgain, ButtonKind.Main),
        }).Attach(demo);

        // Off and then on, since setting true on a component that is already enabled would be no
        // change.
        void DecideAgain()
        {
            demo.IsEnabled = false;
            demo.IsEnabled = true;
        }
    }
}
