/*
 * Keeps one row per bike and refills the rows at each update. The rows hold their order while the
 * bikes are sorted by distance and dealt out to them, so the first row shows the leader.
 * AddCarToList and ClearList change both lists together, which keeps a row for each bike.
 */
namespace Ziriv.Game.Race;

/// <summary>Standings for an elimination, with a row made for each bike that joins.</summary>
public sealed class EliminationList : Behaviour
{
    public SceneObject box = null!;
    public SceneObject list = null!;

    /// <summary>The row for a place, counted from 1.</summary>
    public Func<int, Template<EliminationListItem>> listItem = null!;
    public float offset = -135;

    private readonly List<EliminationListItem> items = [];
    private List<CarIE> cars = [];

    public void AddCarToList(CarIE car)
    {
        cars.Add(car);
        items.Add(listItem(cars.Count).Spawn(list));
        // With the default offset the rows run downwards: 0, -135, then -270 for the third.
        items[^1].Owner.LocalY = offset * (cars.Count - 1);
        items[^1].SetPost(cars.Count);
    }

    public void ClearList()
    {
        items.ForEach(row => row.Owner.Destroy());
        items.Clear();
        cars.Clear();
    }

    protected override void OnStart() => box.SetActive(ObjectivesController.IsElimination);

    protected override void OnDisable() => box.SetActive(false);

    protected override void OnUpdate()
    {
        cars = [.. cars.OrderByDescending(car => car.GetDistance())];
        foreach (var (row, car) in items.Zip(cars))
        {
            row.UpdateItem(car);
        }
    }
}
