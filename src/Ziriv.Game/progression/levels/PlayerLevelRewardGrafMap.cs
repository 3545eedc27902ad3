namespace Ziriv.Game.Progression;

/// <summary>The pictures of the level-up rewards, each known by the name that the reward tables give it.</summary>
public sealed class PlayerLevelRewardGrafMap : Behaviour
{
    public const string TemplatePath = "PlayerLevel/PlayerLevelRewardGrafMap";

    public static PlayerLevelRewardGrafMap? instance;

    /// <summary>Each builds its picture where it stands in a box.</summary>
    public Template[] rewardGraf = [];

    public static PlayerLevelRewardGrafMap CreatePlayerLevelRewardGrafMap()
    {
        if (!instance.IsAlive())
        {
            instance = CreationHelper.SpawnLocal<PlayerLevelRewardGrafMap>(TemplatePath, null);
            instance.Owner.KeepAcrossScenes();
        }

        return instance;
    }

    public Template? GetGraf(string grafId) => Array.Find(rewardGraf, graf => string.Equals(graf.Name, grafId, StringComparison.OrdinalIgnoreCase));
}
