namespace Ziriv.Game.Progression;

/// <summary>The box that stands while the shop has special packs, bobbing and rocking every few seconds to be noticed.</summary>
public sealed class OfferBox : Behaviour
{
    public SceneObject _Container = null!;

    private Vector3 _StartPos;

    public void Shake()
    {
        if (Owner.IsActive && _Container.IsActive)
        {
            StartRoutine(MoveAndShake);
        }
    }

    public IEnumerator MoveAndShake()
    {
        yield return StartRoutine(() => Move(_Container, 5, 0.5f));
        StartRoutine(() => Shaking(_Container, 3, 1));
    }

    public IEnumerator Move(SceneObject trans, float delta, float time)
    {
        foreach (var phase in Phases(time))
        {
            trans.LocalPosition = _StartPos with { Y = _StartPos.Y + MathF.Sin(phase) * delta };
            yield return null;
        }

        trans.LocalPosition = _StartPos;
    }

    public IEnumerator Shaking(SceneObject trans, float angle, float time)
    {
        var euler = trans.LocalEuler;
        foreach (var phase in Phases(time))
        {
            trans.LocalEuler = euler with { Z = angle * MathF.Sin(phase) };
            yield return null;
        }

        trans.LocalEuler = euler with { Z = 0 };
    }

    /// <summary>
    /// One turn of the phase in whole frames, from 0 and short of a full turn: a phase summed frame by frame in floats
    /// falls short of the turn's end and takes one frame more.
    /// </summary>
    private static IEnumerable<float> Phases(float time)
    {
        var frames = Math.Max(1, Maths.RoundToInt(time / Time.Step));
        for (var frame = 0; frame < frames; frame++)
        {
            yield return 2 * MathF.PI * frame / frames;
        }
    }

    protected override void OnStart() => _StartPos = _Container.LocalPosition;

    protected override void OnEnable()
    {
        CancelInvoke(Shake);
        var offered = ShopControllerNew.SpecialOffersAvailable();
        _Container.SetActive(offered);
        if (offered)
        {
            InvokeRepeating(Shake, 5, 4);
        }
    }
}
