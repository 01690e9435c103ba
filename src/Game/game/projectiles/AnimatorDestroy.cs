/// <summary>For an effect object that is to go when its animation ends.</summary>
public sealed class AnimatorDestroy : Component
{
    public void EndToDestroy() => Owner.Destroy();
}
