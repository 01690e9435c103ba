/// <summary>The frame of the scenes that no window opens; they are started by name from the command line.</summary>
public static class SideScene
{
    public static T Show<T>(T front) where T : Widget
    {
        Stage.Current.Canvas.Add(new Widget { new Image(Art.Get("scenes/login")) { Covers = true }, front });
        return front;
    }

    public static void Quit() => Stage.Current.Quit();
}
