namespace Ziriv.Content;

/// <summary>Puts a <see cref="Livery"/> on a model of a bike, dressed in the bike's own colour until told otherwise.</summary>
internal static class Liveries
{
    /// <param name="paintwork">The mesh that decals are printed on; the first renderer shows it.</param>
    /// <param name="where">Where on that mesh a decal of a picture sits.</param>
    public static Livery Dress(SceneObject root, BikeDesign design, Mesh paintwork, Func<Decal, DecalPrint[]> where, bool bent, params MeshRenderer[] renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer.Material.Paint = Color.Hex(design.Paint);
        }

        var skin = new SceneObject("Decal", renderers[0].Owner).Add(new MeshRenderer { Material = new Material { Blend = Blend.Alpha, Bent = bent } });
        skin.Enabled = false;
        return root.Add(new Livery
        {
            bike = BikeDesign.All.ToList().IndexOf(design),
            paintwork = renderers,
            decalSkin = skin,
            print = decal => Mesh.Shared(
                $"decal {design.Name} {paintwork.Vertices.Length} {decal.Place} {decal.DecalTexture.Size} {decal.Turns}", () => DecalPrint.Skin(paintwork, where(decal))),
        });
    }

    /// <summary>On both sides of the panel that the decal names.</summary>
    public static Func<Decal, DecalPrint[]> OnSides(BikeDesign design) => decal => BikeModel.Decal(design, decal.Place switch
    {
        DecalPlace.fairing => BikeDesign.Panel.Fairing,
        DecalPlace.tail => BikeDesign.Panel.Tail,
        DecalPlace.panel => BikeDesign.Panel.Apron,
        _ => BikeDesign.Panel.Tank,
    }, decal.DecalTexture.Size, decal.Turns);
}
