/*
 * Adds to the bike's own turn value in each update while held, negative for left and positive for
 * right, and on release asks the bike to return to zero.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Steers further the longer it is held.</summary>
public sealed class TurnButton : Multitouchable
{
    public static float buttonSteeringMultiplier = 1;

    public TurnSide turnSide;
    public float _Mod = 1.3f;

    public enum TurnSide { left, right }

    public bool buttonPressed { get; private set; }

    public override void OnTouchDown(Vector3 touchPos, bool moved) => buttonPressed = true;

    public override void OnTouchUp(bool moved) => (buttonPressed, GameController.instance.playerObj.turnToZero) = (false, true);

    protected override void OnUpdate()
    {
        if (buttonPressed)
        {
            var bike = GameController.instance.playerObj;
            // Scaled by frame time: 0.5 seconds on the right adds 0.5 * 1.3 * 1 = 0.65 at the
            // default factors.
            bike.SetTurnValue(bike.turnValue + (turnSide == TurnSide.right ? Time.Delta : -Time.Delta) * _Mod * buttonSteeringMultiplier);
        }
    }
}
