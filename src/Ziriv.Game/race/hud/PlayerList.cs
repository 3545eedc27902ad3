namespace Ziriv.Game.Race;

/// <summary>The standings, leader first.</summary>
public sealed class PlayerList : Behaviour
{
    public EliminationListItem[] items = [];

    /// <summary>The lowest row still in the race.</summary>
    public int activeCar;

    /// <summary>The bikes of the race, leader first once sorted.</summary>
    public List<CarIE> cars = [];

    public void AddCarToList(CarIE car)
    {
        cars.Add(car);
        items[cars.Count - 1].SetPost(cars.Count);
        activeCar = cars.Count - 1;
    }

    /// <summary>The race is over: the standings let go of its bikes and rows, and stop moving.</summary>
    public void ClearList() => (cars, items) = ([], []);

    /// <summary>The rearmost rival is out: its row dims, and the row above becomes the lowest in the race.</summary>
    public void RemoveLastCat() => items[activeCar--].Elimination();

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
