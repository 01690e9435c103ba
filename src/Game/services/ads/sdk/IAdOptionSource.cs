/// <summary>The service's native manager, which makes the option objects of video units.</summary>
public interface IAdOptionSource
{
    VideoOption RewardVideoOption(bool muted);

    VideoOption FullScreenVideoOption(bool useExpress2, bool muted);
}
