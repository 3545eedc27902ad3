namespace Ziriv.Game.Menus;

/// <summary>Makes the garage's page dots, one for each bike on show. It must wake before the garage first opens.</summary>
public sealed class PaginationGarage : Behaviour
{
    private const float Pitch = 30;

    public GarageController garage = null!;
    public Template<SpriteRenderer> page = null!;
    public SceneObject parent = null!;

    protected override void OnCreate()
    {
        var count = TSV.Instance.file.motorcycles_tsv.Count - 1;
        garage._Pages = [.. Enumerable.Range(0, count).Select(i => page.Instantiate(parent).At(Pitch * (i - count / 2), 0).Require<SpriteRenderer>())];
    }
}
