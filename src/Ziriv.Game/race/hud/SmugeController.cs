namespace Ziriv.Game.Race;

/// <summary>Plays a smudge once from a sheet of four by four, and goes.</summary>
public sealed class SmugeController : Behaviour
{
    private const int Side = 4;
    private const int FirstCell = 2;
    private const int LastCell = 12;

    public float time = 0.1f;

    /// <summary>Runs through the cells, one in each step, and leaves the last on show.</summary>
    public IEnumerator ToggleSmuge()
    {
        for (var cell = FirstCell; cell <= LastCell; cell++)
        {
            Show(cell);
            yield return null;
        }
    }

    protected override void OnStart() => StartRoutine(PlayOnce());

    private IEnumerator PlayOnce()
    {
        Show(FirstCell);
        yield return Wait.Seconds(time);
        yield return ToggleSmuge();
        Owner.Destroy();
    }

    private void Show(int cell) => Owner.Require<SpriteRenderer>().Window = new Rect(cell % Side / (float)Side, (Side - 1 - cell / Side) / (float)Side, 1f / Side, 1f / Side);
}
