/*
 * Shows a full-screen card for a sponsor and calls back when it is over. Play builds the picture
 * and the footer, each of which returns an action that poses its parts for a given time, and Run
 * calls the two joined actions once a frame. Run also holds the input while the card is up, and
 * gives it back before the callback.
 */
namespace Ziriv.Content;

/// <summary>Three seconds for an invented sponsor. A video must be sat out; an interstitial goes at the first click or key.</summary>
internal sealed class SponsorCard : Behaviour, IAdScreen
{
    private const float Seconds = 3;

    /// <summary>The second half of a double click must not close the card unseen.</summary>
    private const float DeafSeconds = 0.25f;

    /// <summary>
    /// A new entry needs a picture under sponsors/ named by its Id, and texts for sponsor_Id and
    /// sponsor_Id_slogan. The Name is shown as written.
    /// </summary>
    internal static readonly Sponsor[] Sponsors =
    [
        new("fizz", "Zumbrel", Color.Hex(0xE8347C), Color.Hex(0x4A1270)),
        new("tyres", "Korvanu", Color.Hex(0x1598C9), Color.Hex(0x0B2558)),
        new("noodles", "Oodalu", Color.Hex(0xF2802A), Color.Hex(0x861B2D)),
    ];

    public static Template Template => new("SponsorCard", root =>
    {
        root.Layer = Layer.Interface;
        root.At(0, 0, Depth.Cover).Add<SponsorCard>();
    });

    public void Play(int turn, bool rewarded, Action closed)
    {
        // A scene change would otherwise take the card with it, and the routine that calls closed.
        Owner.KeepAcrossScenes();
        // The turn picks the sponsor in rotation, so 4 gives index 1; it must not be negative. The
        // poster is built first because its blocker would otherwise lie over the footer.
        var animate = Poster(Sponsors[turn % Sponsors.Length]) + Footer(rewarded);
        StartRoutine(Run(animate, skippable: !rewarded, closed));
    }

    /// <summary>From 0 to 1 over half a second, slowing down.</summary>
    private static float Arrival(float time, float start) => 1 - MathF.Pow(1 - Math.Clamp(2 * (time - start), 0, 1), 3);

    private IEnumerator Run(Action<float> animate, bool skippable, Action closed)
    {
        var input = Input.Swallow(true);
        for (var time = 0f; time < Seconds && !(skippable && time > DeafSeconds && IsPressed()); time += Time.RealDelta)
        {
            animate(time);
            yield return null;
        }

        // The order matters: input is released and the card removed before closed runs, so
        // whatever the callback opens can be used at once.
        Input.Swallow(false);
        Owner.Destroy();
        closed();

        bool IsPressed() => input.SwallowedTap is not null || input.SwallowedKey is not null;
    }

    private Action<float> Poster(Sponsor sponsor)
    {
        const float productX = -450, textX = -20;
        Ui.Blocker(Owner, Color.White).Sprite = Shapes.Fade(sponsor.Light, sponsor.Dark);
        var rays = Ui.Picture(Owner, Shapes.Rays(800), 1900).Tinted(Color.White with { A = 0.3f }).At(productX, 60).Owner;
        var product = Ui.Picture(Owner, Sprite.Load($"sponsors/{sponsor.Id}"), 760).At(productX, 60).Owner;
        var name = Ui.Title(Owner, width: 860, size: 190).FromLeft().Outlined();
        name.Text = sponsor.Name;
        var band = Ui.Picture(Owner, Shapes.Slab(560, 92, Theme.Gold)).Owner;
        Ui.Title(band, $"sponsor_{sponsor.Id}", 480).Tinted(Theme.Night).At(0, 4);
        var slogan = Ui.Paragraph(Owner, $"sponsor_{sponsor.Id}_slogan", 840, 170, Theme.TitleText).Anchored(TextAnchor.UpperLeft).At(textX, -70);
        Ui.Caption(Ui.Strip(Owner, 300, 56).At(Theme.Right - 150, Theme.Top - 28).Owner, "sponsor_tag", 250);
        // Each pose is worked out from the time alone and adds nothing to the last frame, so the
        // frame rate doesn't alter the motion. The name, the band and the slogan start at 0.05,
        // 0.2 and 0.5 seconds, and the slogan is complete at 1.
        return time =>
        {
            rays.LocalEuler = new Vector3(0, 0, -12 * time);
            product.At(productX, 60 + 14 * MathF.Sin(3 * time));
            product.LocalEuler = new Vector3(0, 0, 4 * MathF.Sin(2 * time));
            product.LocalScale = new Vector3(0.4f + 0.6f * Arrival(time, 0));
            name.At(textX + 1100 * (1 - Arrival(time, 0.05f)), 200);
            band.At(textX + 280 + 1100 * (1 - Arrival(time, 0.2f)), 30);
            slogan.Alpha = Arrival(time, 0.5f);
        };
    }

    private Action<float> Footer(bool rewarded)
    {
        const float height = 130;
        var footer = Ui.Rectangle(Owner, Screen.Width, height, Theme.Dim).At(0, (height - Screen.Height) / 2).Owner;
        Ui.Icon(footer, rewarded ? "gift" : "close", 64).At(Theme.Left + 32, 0);
        Ui.Heading(footer, rewarded ? "sponsor_reward" : "sponsor_close", 680).FromLeft().At(Theme.Left + 90, 0);
        var bar = Ui.Bar(Ui.Group(footer, "Progress").At(350, 0), 860, 24, rewarded ? Theme.Green : Theme.Cyan);
        var count = Ui.Heading(Ui.Picture(footer, Shapes.Disc(92, Theme.Navy, Theme.Text), name: "Countdown").At(Theme.Right - 46, 0).Owner, size: Theme.TitleText);
        // Rounding up shows 3 at the start and 1 during the last second; 0 is not reached, as Run
        // stops posing once the time is up.
        return time => (bar.Fill, count.Text) = (time / Seconds, $"{MathF.Ceiling(Seconds - time)}");
    }

    internal sealed record Sponsor(string Id, string Name, Color Light, Color Dark);
}
