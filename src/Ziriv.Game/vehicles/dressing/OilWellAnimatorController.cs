namespace Ziriv.Game.Vehicles;

/// <summary>Lets a pause stop the nodding of the oil pumps.</summary>
public sealed class OilWellAnimatorController : Behaviour
{
    private static readonly List<Animator> _Animators = [];

    public Animator _Animator = null!;

    public static void PlayAnimations(bool on) => _Animators.ForEach(animator => animator.Speed = on ? 1 : 0);

    protected override void OnCreate() => _Animators.Add(_Animator);

    protected override void OnDestroy() => _Animators.Remove(_Animator);
}
