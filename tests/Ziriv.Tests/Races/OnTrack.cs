namespace Ziriv.Tests;

/// <summary>The race under way, for use inside the game, and what the journeys ask about it from outside.</summary>
internal static class OnTrack
{
    public static GameController Race => GameController.instance;

    public static PlayerCarControl Bike => Race.playerObj;

    public static GameInterface Hud => GameInterface.instance;

    /// <summary>A stage with no traffic of its own, on which a journey puts down what it needs.</summary>
    public static Save OpenRoad => StoryStage.Of(ObjectiveType.NoTraffic).Reached;

    public static AICarControl[] Rivals => [.. ModeManager.Instance.cars.OfType<AICarControl>()];

    public static Player Start(Save save) => Player.WithSave(save).ToMap().StartRace();

    public static float Across(this Player player) => player.Ask(() => Bike.Owner.Z);

    public static float Speed(this Player player) => player.Ask(() => Bike.currentSpeed);

    public static int Coins(this Player player) => player.Balance(Saves.Coins);

    public static int Gems(this Player player) => player.Balance(Saves.Gems);

    public static int Stars(this Player player, int stage, string mode = Global.SavedKeyNames.stage) => (int)player.Saved.Values.GetValueOrDefault(mode + stage, -1);

    /// <summary>Rides on to the end, declines any revive, and lets the money be counted.</summary>
    public static Player ToResult(this Player player)
    {
        player.UntilOver().WaitUntil(() => player.Sees("Revive") || player.Sees("Result"));
        return (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("Result").Wait(1.5f);
    }

    public static (bool Won, int Total, int Reward) Bill(this Player player) => player.Ask(() =>
    {
        var window = Scenes.Find<ResultWindow>()!;
        Assert.NotEqual(window.winText.IsActive, window.loseText.IsActive);
        return (window.winText.IsActive, Figure(window.endMoney), Figure(window.stageRewardText));
    });

    public static int Figure(TextLabel label) => int.Parse(label.Text.Replace(",", "").TrimStart('+', ' '));

    /// <summary>Kills the game where it stands and starts it again.</summary>
    public static Player AfterPowerCut(this Player player) => player.Wait(3).Relaunch(killed: true).WaitForScene(SceneFlow.Menu);
}
