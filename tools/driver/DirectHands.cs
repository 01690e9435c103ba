/*
 * Passes pointer actions to the input object it was given, and each frame advances the stage by
 * the driver's fixed step with that input.
 */
namespace Worldferry.Tools;

/// <summary>Feeds the stage directly, under a manual clock.</summary>
public sealed class DirectHands(Stage stage, Input input) : IHands
{
    public void Move(Vector2 point) => input.Move(point);

    public void SetButton(bool down)
    {
        if (down)
            input.Press();
        else
            input.Release();
    }

    public void Wheel(float notches) => input.Wheel(notches);

    public void Frame() => stage.Step(Driver.FrameSeconds, input);
}
