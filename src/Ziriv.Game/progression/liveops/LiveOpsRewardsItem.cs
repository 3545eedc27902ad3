/*
 * Fills one row of the rewards popup: its place, its range of positions, its colour and its reward
 * tiles. The colour depends on LiveOpsLeaderboards.localPlayerPos, so it shows the player's band
 * only once that pane has received a ranked row for the player.
 */
namespace Ziriv.Game.Progression;

/// <summary>One band of final positions and what it wins; the player's band stands out.</summary>
public sealed class LiveOpsRewardsItem : Behaviour
{
    public TextLabel pos = null!;
    public SpriteRenderer background = null!;
    public SceneObject container = null!;
    public BoxCollider collider = null!;
    public Color myColor;
    public Color standard;
    public Template<RewardDetailItem> pattern = null!;

    /// <summary>
    /// Bands 1 to 1, 4 to 10 and 11 to int.MaxValue read "1", "4-10" and "11+".
    /// </summary>
    public static string Positions(LiveOpsRewardsPos band) => band.minPos == band.maxPos ? $"{band.minPos}" : band.maxPos == int.MaxValue ? $"{band.minPos}+" : $"{band.minPos}-{band.maxPos}";

    public void Init(LiveOpsRewardsPos rewards, int index)
    {
        Owner.LocalPosition = new Vector3(0, -index * collider.Size.Y, 0);
        pos.Text = Positions(rewards);
        // An unknown position becomes -1, which no band starting at 0 or above holds, so the
        // standard colour is used.
        background.Color = rewards.Holds(LiveOpsLeaderboards.localPlayerPos ?? -1) ? myColor : standard;
        RewardDetailItem.SpawnAll(pattern, container, rewards.soft, rewards.hard, rewards.lootbox, rewards.Count());
    }

    public void Spawn(int type, int amount, int index, int max) => pattern.Spawn(container).Init(type, amount, index, max);
}
