/*
 * Punches the object's scale on a repeating timer that runs only while it is enabled; disabling
 * cancels it, so enabling again starts a single fresh one.
 */
namespace Ziriv.Game.Menus;

/// <summary>Makes its object throb at intervals.</summary>
public sealed class HeartBit : Behaviour
{
    public Vector3 _ScaleMod = new(0.1f, 0.1f, 0);
    public float _Delay = 1;
    public float _Time = 1;
    public float _Interval = 5;

    protected override void OnEnable() => InvokeRepeating(Beat, _Delay, _Interval);

    protected override void OnDisable() => CancelInvoke();

    private void Beat() => Owner.Punch(_ScaleMod, _Time);
}
