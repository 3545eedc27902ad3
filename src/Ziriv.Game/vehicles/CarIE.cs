namespace Ziriv.Game.Vehicles;

/// <summary>How a race sees any vehicle: the player's bike, a rival or traffic.</summary>
public interface CarIE
{
    /// <summary>In km/h. For a bike this is no plain read: every call advances its motion model.</summary>
    float GetCurrentSpeed();

    void BlackOut();

    void Jump(float strength);

    SceneObject GetSceneObject();

    BoxCollider GetCollider();

    bool GetBackward();

    void RemoveCar(bool remove);

    bool ChangeDirection();

    float GetDistance();

    bool IsLocalPlayer();

    void InitUI();

    void Eliminated();

    bool isEliminated();

    string GetName();

    bool CarBlink();
}
