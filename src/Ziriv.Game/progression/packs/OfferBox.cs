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
        for (var phase = 0f; phase < 2 * MathF.PI; phase += 2 * MathF.PI / time * Time.Delta)
        {
            trans.LocalPosition = _StartPos with { Y = _StartPos.Y + MathF.Sin(phase) * delta };
            yield return null;
        }

        trans.LocalPosition = _StartPos;
    }

    public IEnumerator Shaking(SceneObject trans, float angle, float time)
    {
        var euler = trans.LocalEuler;
        for (var phase = 0f; phase < 2 * MathF.PI; phase += 2 * MathF.PI / time * Time.Delta)
        {
            trans.LocalEuler = euler with { Z = angle * MathF.Sin(phase) };
            yield return null;
        }

        trans.LocalEuler = euler with { Z = 0 };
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
