/// <summary>The scene's place for cultivation, which so far needs nothing of its own.</summary>
public sealed class ImmortalManager : Singleton<ImmortalManager>;
