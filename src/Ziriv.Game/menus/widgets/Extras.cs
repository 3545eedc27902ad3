/*
 * Copies the selected bike's figures into a label and four toggles, when a caller runs
 * UpdateFields; no lifecycle method does so.
 */
namespace Ziriv.Game.Menus;

/// <summary>A summary of the selected bike's lives and bonuses.</summary>
public sealed class Extras : Behaviour
{
    public TextLabel _LifeAmount = null!;
    public ToggleColor _Life = null!;
    public ToggleSprite _NearMiss = null!;
    public ToggleSprite _Speeding = null!;
    public ToggleSprite _WrongWay = null!;

    public void UpdateFields()
    {
        var bike = GarageController.CurrentCarInfo;
        _LifeAmount.Text = $"{bike.totalLives}x";
        _Life.SetActive(bike.totalLives > 0);
        // A bonus of exactly 1 shows as off; 1.5 would show as on.
        _NearMiss.SetActive(bike.nearMissBonus > 1);
        _Speeding.SetActive(bike.speedingBonus > 1);
        _WrongWay.SetActive(bike.wrongWayBonus > 1);
    }
}
