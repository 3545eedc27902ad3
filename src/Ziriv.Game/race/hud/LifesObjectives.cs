/*
 * Shows the lives left, redrawn on each PlayerCarControl.LifeEdit while enabled and never below 0;
 * the box stays hidden in daily races, with revive_global off, and in story stage 0.
 */
namespace Ziriv.Game.Race;

/// <summary>The lives left, where they can run out.</summary>
public sealed class LifesObjectives : Behaviour
{
    public TextLabel text = null!;
    public SceneObject box = null!;

    protected override void OnEnable()
    {
        box.SetActive(!Global.isDailyRace && RemoteConfig.configValues.revive_global && !(Global.isStoryMode && StageController.s_currentStageID == 0));
        PlayerCarControl.LifeEdit += LifeEdit;
        LifeEdit();
    }

    protected override void OnDisable() => PlayerCarControl.LifeEdit -= LifeEdit;

    private void LifeEdit() => text.Text = $"{Math.Max(PlayerCarControl.LifeAmount, 0)}";
}
