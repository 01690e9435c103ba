/// <summary>Lets an element wander for ever within a small box around its place.</summary>
public sealed class UIRandomMoveAnimation : Component
{
    private const float ShortestMove = 2;
    private const float LongestMove = 10;

    private static readonly Wait Settling = Wait.Seconds(1);

    public bool playsAtCreation;

    /// <summary>The half-widths of the box.</summary>
    public float posXArea, posYArea;

    private Vector2 oPos;

    private SceneObject rtransform => Owner;

    /// <summary>
    /// Ends any earlier wandering first, so that two routines never pull the same element at once.
    /// </summary>
    public void PlayAnim()
    {
        StopRoutines();
        Run(Play());
    }

    protected override void Started()
    {
        if (playsAtCreation)
            PlayAnim();
    }

    private IEnumerator<Wait> Play()
    {
        // The pause comes before the place is read, so a position given to the element within that
        // second still becomes the centre of its box.
        yield return Settling;
        oPos = rtransform.LocalPosition;
        while (true)
        {
            // Each target is measured from the remembered place, not from the last target, so the
            // drift cannot add up. With posXArea 10, x stays within 10 of the start however long
            // it runs; an area of 0 keeps that axis still.
            var drift = new Vector2(Dice.Looks.Range(-posXArea, posXArea), Dice.Looks.Range(-posYArea, posYArea));
            yield return Wait.For(Tween.Move(rtransform, oPos + drift, Dice.Looks.Range(ShortestMove, LongestMove)));
        }
    }
}
