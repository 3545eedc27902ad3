namespace Ziriv.Game.Menus;

/// <summary>The choice of a free ride's road, with the best score of each road that keeps one.</summary>
public sealed class FreeModeController : Behaviour
{
    public TextLabel oneWayScoreText = null!;
    public TextLabel twoWayScoreText = null!;
    public TextLabel timeScoreText = null!;
    public BoxCollider[] _Buttons = [];
    public SceneObject? _Hand;

    protected override void OnEnable()
    {
        oneWayScoreText.Text = LanguageCulture.Number(Preferences.GetInt(Global.SavedKeyNames.scoreOneWay));
        twoWayScoreText.Text = LanguageCulture.Number(Preferences.GetInt(Global.SavedKeyNames.scoreTwoWay));
        timeScoreText.Text = LanguageCulture.Number(Preferences.GetInt(Global.SavedKeyNames.scoreTime));
    }

    protected override void OnStart() => FirstTimeLock.Apply(_Buttons, _Hand);
}
