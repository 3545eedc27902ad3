/*
 * Checks the order in which DrawList hands over a world's cameras, by giving them mixed orders and
 * targets and comparing their owners' names.
 */
namespace Ziriv.Tests;

public sealed class DrawListTests : BareWorld
{
    [Fact]
    public void Cameras_that_fill_textures_come_first_then_each_kind_by_order_and_ties_as_they_came()
    {
        var mirror = new RenderTexture(64, 32);
        string[] names = ["hud 2", "mirror 1", "world 0", "hud 0 late", "back mirror 0", "world 0 late"];
        foreach (var name in names)
        {
            var parts = name.Split(' ');
            // The number in the name is the camera's order, and stands last or just before "late".
            new SceneObject(name).Add(new Camera { Order = int.Parse(parts[^1] == "late" ? parts[^2] : parts[^1]), Target = name.Contains("mirror") ? mirror : null });
        }

        Step();
        var list = new DrawList().Collect(World);
        Assert.Equal(["back mirror 0", "mirror 1", "world 0", "hud 0 late", "world 0 late", "hud 2"], list.Cameras.Select(camera => camera.Owner.Name));
    }
}
