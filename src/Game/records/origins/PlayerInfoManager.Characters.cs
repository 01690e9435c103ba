public sealed partial class PlayerInfoManager
{
    /// <summary>Gives the character its birth story and the points that come with it.</summary>
    public void GetBirth(Player player)
    {
        var block = new WorldStory { isBirth = true };
        foreach (var step in DrawBirth())
        {
            block.datas.Add(new StoryData(step.GetRandomIntroduce(), step));
            player.AddPoints(step.point);
        }
        player.story.Add(block);
    }

    public void GetGender(Player player) => GetGenderAttribute(player, DrawGender());

    public void GetGenderAttribute(Player player, Gender gender)
    {
        player.gender = gender;
        player.AddPoints(gender.point);
    }
}
