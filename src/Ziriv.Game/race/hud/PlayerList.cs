namespace Ziriv.Game.Race;

/// <summary>The standings, leader first.</summary>
public sealed class PlayerList : Behaviour
{
    public EliminationListItem[] items = [];

    private readonly List<CarIE> cars = [];
    private int eliminated;

    public void AddCarToList(CarIE car) => cars.Add(car);

    public void RemoveLastCat() => items[cars.Count - ++eliminated].Elimination();

    protected override void OnUpdate()
    {
        // One pass of swaps in each step is enough, and keeps bikes that are level in their order.
        for (var i = 1; i < cars.Count; i++)
        {
            if (cars[i].GetDistance() > cars[i - 1].GetDistance())
            {
                (cars[i], cars[i - 1]) = (cars[i - 1], cars[i]);
            }
        }

        for (var i = 0; i < cars.Count && cars.Count > 1; i++)
        {
            items[i].UpdateItem(cars[i]);
        }
    }
}
