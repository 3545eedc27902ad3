namespace Ziriv.Game.Menus;

/// <summary>The choice between the stages and a free ride, with the story's progress.</summary>
public sealed class ModeController : Behaviour
{
    public TextLabel storyProgress = null!;

    /// <summary>What a player who has never raced may not press yet.</summary>
    public BoxCollider[] _Buttons = [];
    public SceneObject? _Hand;

    protected override void OnEnable()
    {
        var key = Global.isStoryMode ? Global.SavedKeyNames.storyProgress : Global.SavedKeyNames.hardcoreProgress;
        storyProgress.Text = $"{Preferences.GetInt(key)}/{TSV.Instance.StagesCount}";
    }

    protected override void OnStart() => FirstTimeLock.Apply(_Buttons, _Hand);
}
