namespace Ziriv.Game.Progression;

/// <summary>The grid of the row's max rewards, seven days to a line, shown on the day's last win; it only shows what the summary pays.</summary>
public sealed class DailyMaxRewardsController : Behaviour
{
    public const int DaysInLine = 7;
    public const float LinePitch = 138;

    public SceneObject CenterXPos = null!;
    public Template<DailyMaxRewardController> tile = null!;
    public SceneObject posToSpawn = null!;
    public SceneObject bg = null!;
    public float bgxm, bgym;
    public float distanceBetweenGO = 106;

    public List<DailyMaxRewardController> tiles = [];

    public void Show(int dailyRewardInRow)
    {
        Owner.SetActive(true);
        var rewards = DailyQuestsManager.GetMaxDeilyRewards();
        var d = distanceBetweenGO *= Device.UIRange / 1.333f;
        var cx = CenterXPos.LocalX;
        tiles.ForEach(old => old.Owner.Destroy());
        tiles.Clear();
        for (var i = 0; i < rewards.Length; i++)
        {
            var (line, column) = (i / DaysInLine, i % DaysInLine);
            var y = 100 - line * LinePitch;
            var day = tile.Spawn(Owner);
            tiles.Add(day);
            day.Owner.LocalPosition = new Vector3(posToSpawn.LocalX, y, 0);
            day.Init(rewards[i], claimed: i < dailyRewardInRow, saved: i <= dailyRewardInRow);
            if (i == dailyRewardInRow)
            {
                day.Claim(2);
            }

            day.Owner.MoveTo(Owner.PointToWorld(Vector3.Zero) + new Vector3(cx - 3 * d + column * d, y, 0), 1.8f);
        }
    }

    /// <summary>Fits the background round the grid, from the first tile, the end of the first line and the start of the second.</summary>
    protected override void OnLateUpdate()
    {
        if (tiles.Count <= DaysInLine)
        {
            return;
        }

        var (first, end, below) = (tiles[0].Owner.Position, tiles[DaysInLine - 1].Owner.Position, tiles[DaysInLine].Owner.Position);
        bg.Position = new Vector3(first.X + (end.X - first.X) * 0.5f, below.Y + (first.Y - below.Y) * 0.5f, bg.Position.Z);
        bg.LocalScale = new Vector3(bgxm + (end.X - first.X + 103), bgym + (first.Y - below.Y + 133), 0);
    }
}
