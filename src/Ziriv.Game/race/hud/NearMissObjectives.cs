/*
 * Shows near misses against the number required, capped so that 12 of 10 reads 10, and hides
 * itself outside near-miss stages.
 */
namespace Ziriv.Game.Race;

/// <summary>The count of a near-miss stage.</summary>
public sealed class NearMissObjectives : Behaviour
{
    public LocalizedLabel title = null!;

    public void UpdateObjectives()
    {
        var mode = ObjectivesController.Instance;
        Owner.SetActive(Global.isStageRace && mode.type == ObjectiveType.NearMisses);
        title.SetArgs(Math.Min(mode.nearMissCount, mode.nearMissRequired), mode.nearMissRequired);
    }

    protected override void OnEnable() => UpdateObjectives();
}
