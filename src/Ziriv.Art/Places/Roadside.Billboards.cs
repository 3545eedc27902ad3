namespace Ziriv.Art;

/// <summary>The roadside stop of every setting, with its billboard, and the billboard's frame wherever else one stands.</summary>
public sealed partial class Roadside
{
    /// <summary>The block that has the stop.</summary>
    public const int StopVariant = 2;

    /// <summary>Turned towards the oncoming rider, so that the poster reads at speed.</summary>
    public const float BoardYaw = -28;

    public const float PosterHeight = 6.6f;

    public static readonly Vector2 PosterSize = new(7.2f, 3.6f);

    /// <summary>Where the board stands in its block, on the rider's left and near the verge.</summary>
    public static readonly Vector3 BoardPlace = new(4, 0, Verge + 4.6f);

    private static readonly Vector3 StopPlace = new(24, 0, 25);

    /// <summary>A frame alone, for a board that stands on something else; its poster hangs at the origin.</summary>
    public static Mesh BoardFrame() => Model.Shared("board frame", model => Frame(model, 0, posts: false));

    /// <summary>
    /// The frame and its posts, in the board's own space: the poster faces -x. The poster itself is a picture of its
    /// own, laid on the frame's face.
    /// </summary>
    private static void Frame(Model model, float centre, bool posts)
    {
        var (width, height) = (PosterSize.X, PosterSize.Y);
        if (posts)
        {
            foreach (var z in new[] { -width * 0.32f, width * 0.32f })
            {
                model.Rod(0x5E6372, new(0.3f, 0, z), new(0.3f, centre - height / 2, z), 0.2f, 0.16f);
            }
        }

        model.Box(0x2A2F3E, new(0.22f, centre, 0), new(0.3f, height + 0.5f, width + 0.5f));
        model.Box(0xE9ECF2, new(0.06f, centre - height / 2 - 0.2f, 0), new(0.2f, 0.14f, width + 0.52f));
        model.Box(0xE9ECF2, new(0.06f, centre + height / 2 + 0.2f, 0), new(0.2f, 0.14f, width + 0.52f));
        foreach (var z in new[] { -width / 3, width / 3 })
        {
            model.Box(0x5E6372, new(-0.25f, centre + height / 2 + 0.45f, z), new(0.7f, 0.1f, 0.1f));
            model.Box(Coat.Lamp(0xFFE3A0, 0.5f), new(-0.6f, centre + height / 2 + 0.4f, z), new(0.22f, 0.12f, 1.1f));
        }
    }

    private void Stop()
    {
        model.At(StopPlace, FuelStation);
        model.At(BoardPlace, () => Frame(model, PosterHeight, posts: true), new(0, BoardYaw, 0));
    }
}
