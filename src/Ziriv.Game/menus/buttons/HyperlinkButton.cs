/*
 * Shrinks a line of text under the finger, opens the subscription information on release, and
 * refits its touch box to the text shortly after each enabling.
 */
namespace Ziriv.Game.Menus;

/// <summary>A line of text that opens the subscription's terms.</summary>
public sealed class HyperlinkButton : Touchable
{
    private Vector3 originalScale;
    private BoxCollider box = null!;
    private TextLabel textmesh = null!;

    public override void OnTouchDown(Vector2 touchPosition)
    {
        base.OnTouchDown(touchPosition);
        PressFeedback.Press(Owner, originalScale);
    }

    public override void OnTouchUp()
    {
        BackToOriginalScale();
        MenuController.Instance.ShowSubscriptionInformationPopup();
    }

    public void BackToOriginalScale() => PressFeedback.Release(Owner, originalScale);

    /// <summary>Fits the box to the text, whose length depends on the language.</summary>
    public void Refresh()
    {
        var text = textmesh.LocalBounds;
        box.Center = box.Center with { X = text.Center.X };
        box.Size = box.Size with { X = text.Size.X };
    }

    protected override void OnCreate() => (originalScale, box, textmesh) = (Owner.LocalScale, Owner.Require<BoxCollider>(), Owner.Require<TextLabel>());

    protected override void OnEnable()
    {
        // Drops a refit still pending from an earlier enabling, so quick toggling does not pile
        // them up.
        CancelInvoke();
        // The delay is three times the current step, about 0.05 seconds at 60 frames a second, so
        // the text is measured after the enabling and not during it.
        Invoke(Refresh, 3 * Time.Delta);
    }
}
