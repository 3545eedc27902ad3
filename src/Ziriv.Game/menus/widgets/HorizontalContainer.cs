/*
 * Collects the elements below its object, has each measure itself, then walks a running position
 * along the row and places each in turn. This happens on enabling, when a caller asks, and on each
 * update while RefreshUpdate is set.
 */
namespace Ziriv.Game.Menus;

/// <summary>Lays its active elements out in a row, centred or from the left.</summary>
public sealed class HorizontalContainer : Behaviour
{
    public float margin;
    public AlignmentHorizontalContainer alignment;
    public bool RefreshUpdate;

    public enum AlignmentHorizontalContainer
    {
        center,
        left,
    }

    public HorizontalContainerElement[] elements { get; private set; } = [];

    public float maxSizeX { get; private set; }

    public void Refresh()
    {
        elements = [.. Owner.GetAllInChildren<HorizontalContainerElement>()];
        // Texts must be measured first, because both layouts read size and offset.
        Array.ForEach(elements, element => element.Init());
        if (alignment == AlignmentHorizontalContainer.left)
        {
            AlignLeft();
        }
        else
        {
            AlignCenter();
        }

        ShopControllerNew.initItem?.Invoke();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (RefreshUpdate)
        {
            Refresh();
        }
    }

    private static float WidthOf(HorizontalContainerElement element) => element.size.X * element.Owner.LocalScale.X;

    private void AlignLeft()
    {
        maxSizeX = 0;
        foreach (var element in elements)
        {
            // For left-anchored text the offset is half the width, so at scale 1 only the margin
            // is added here: two such texts 10 wide with margin 2 land at 0 and 14.
            maxSizeX += element == elements[0] ? 0 : margin + WidthOf(element) - 2 * element.offset.X;
            Place(element);
            maxSizeX += margin + WidthOf(element);
        }
    }

    private void AlignCenter()
    {
        // Without margins or offsets, two elements 10 wide start from -10 and land at -5 and 5.
        maxSizeX = -elements.Sum(element => margin + WidthOf(element)) / 2;
        foreach (var element in elements)
        {
            var half = margin + WidthOf(element) / 2;
            maxSizeX += half - element.offset.X;
            Place(element);
            maxSizeX += half + element.offset.X;
        }
    }

    private void Place(HorizontalContainerElement element) => element.Owner.LocalX = maxSizeX * element.Owner.LocalScale.X;
}
