namespace Ziriv.Game.Vehicles;

/// <summary>The colour and the decal that one bike wears, on whichever of its models it is put: in the garage, under the rider, or under a rival.</summary>
public sealed class Livery : Behaviour
{
    /// <summary>The bike's index in the bike table.</summary>
    public int bike;

    /// <summary>What takes the colour.</summary>
    public MeshRenderer[] paintwork = [];

    /// <summary>The skin that shows the decal, hidden while there is none.</summary>
    public MeshRenderer decalSkin = null!;

    /// <summary>The skin of a decal on this model: where it sits depends on the model, its picture on the decal.</summary>
    public Func<Decal, Mesh> print = null!;

    public int color { get; private set; }

    public int decal { get; private set; }

    public void Wear(int colorIndex, int decalIndex)
    {
        var tables = TSV.Instance;
        (color, decal) = (colorIndex, decalIndex);
        var paint = tables.GetPaint(bike, colorIndex);
        foreach (var renderer in paintwork)
        {
            renderer.Material.Paint = paint;
        }

        var chosen = tables.GetDecal(bike, decalIndex);
        decalSkin.Enabled = chosen is not null;
        if (chosen is not null)
        {
            decalSkin.Mesh = print(chosen);
            chosen.ApplyDecal(decalSkin.Material);
            decalSkin.Material.Color = decalSkin.Material.Color with { A = paintwork.FirstOrDefault()?.Material.Color.A ?? 1 };
        }
    }

    /// <summary>A colour and a decal of the bike's own, drawn at random, as a rival picks them.</summary>
    public void WearAny(Dice dice)
    {
        var tables = TSV.Instance;
        Wear(dice.Range(0, tables.GetColorsCount(bike)), dice.Range(0, tables.GetDecalsCount(bike)));
    }
}
