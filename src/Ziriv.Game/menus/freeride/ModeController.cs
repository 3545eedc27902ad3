namespace Ziriv.Game.Menus;

/// <summary>The choice between the stages and a free ride, with the story's progress.</summary>
public sealed class ModeController : Behaviour
{
    public TextLabel storyProgress = null!;

    /// <summary>What a player who has never raced may not press yet.</summary>
    public BoxCollider[] _Buttons = [];
    public SceneObject? _Hand;

    /// <summary>
    /// The stages done, of all: hardcore's while hardcore is on, else the story's. The mode of the last race does not
    /// decide it, or a duel or a daily race would show the hardcore count, 0 for a new player.
    /// </summary>
    public static string Progress(bool hardcore) =>
        $"{Preferences.GetInt(hardcore ? Global.SavedKeyNames.hardcoreProgress : Global.SavedKeyNames.storyProgress)}/{TSV.Instance.StagesCount}";

    protected override void OnEnable() => storyProgress.Text = Progress(Global.hardcoreMode);

    protected override void OnStart() => FirstTimeLock.Apply(_Buttons, _Hand);
}
