namespace Ziriv.Game.Race;

/// <summary>The daily race's gates.</summary>
[Placeholder]
public sealed class TimeGateController : Behaviour
{
    public float FinishDistance => 0;

    public void Init(float finish, List<float> distances, List<float> times) { }

    public void OnDistanceTravelled(float distance) { }
}
