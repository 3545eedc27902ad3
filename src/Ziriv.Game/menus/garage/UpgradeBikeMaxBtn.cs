namespace Ziriv.Game.Menus;

/// <summary>The garage's widgets that are named after the screen they sit on.</summary>
public static class Interface
{
    /// <summary>The button that buys every remaining step. It takes the place of the extra-life button while that one is hidden.</summary>
    public sealed class UpgradeBikeMaxBtn : Button
    {
        public TextLabel priceText = null!;
        public Vector3 originalPos;
        public bool moved;

        public void SetPriceText(string text) => priceText.Text = text;

        /// <summary>Remembers its own place the first time it moves, and keeps that place for good.</summary>
        public void MoveTo(Vector3 position)
        {
            if (!moved)
            {
                (originalPos, moved) = (Owner.Position, true);
            }

            Owner.Position = position;
        }

        public void UndoMove()
        {
            if (moved)
            {
                Owner.Position = originalPos;
            }
        }
    }
}
