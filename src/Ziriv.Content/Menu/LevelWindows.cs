/*
 * Builds the level-up and case windows, which share a strip of boxes that runs past and slows onto
 * the winner. Strip fills the fields common to both windows, so it has to run before anything that
 * reads them. LevelUp then adds the progress bar, Case adds its icon, and both add the places for
 * prizes already won. The boxes are not built with the windows: AddResources registers their
 * templates by path. Animations are clips that set positions, scales and colours from the elapsed
 * time alone, so a clip can be replayed from its start.
 */
namespace Ziriv.Content;

/// <summary>The level-up and case windows, their strip of reward boxes, and the level bar.</summary>
internal static class LevelWindows
{
    private const float StripWidth = 1200;

    /// <summary>Three boxes show: the one that wins and one on each side.</summary>
    private const float ClipWidth = 3 * PlayerLevelWindow.BoxPitch - 20;

    private const float BoxWidth = 210, BoxHeight = 230;
    /// <summary>
    /// Shared by the strip's run and the golden stripes, so the stripes go as the strip comes to
    /// rest.
    /// </summary>
    private const float SpinSeconds = 2.8f;

    /// <summary>How far the strip runs, in boxes, before the winner stops in the middle.</summary>
    private const int SpinBoxes = 32;

    public static PlayerLevelWindow LevelUp(SceneObject root)
    {
        var level = new PlayerLevelWindow();
        var body = Strip(RewardWindows.Window(root, "LevelUp", level, "", StripWidth + 2 * Theme.Margin, 680), level);
        // The only use of Bar here, and it asks for the fire.
        level.levelUpProgressBar = Bar(Ui.Group(body, "Progress").At(0, 215), 700, 28, fire: true);
        Kept(body, level);
        return level;
    }

    public static CaseWindows Case(SceneObject root)
    {
        var box = new CaseWindows { normal = Sprite.Load("prizes/case"), premium = Sprite.Load("prizes/case_special") };
        // A CaseWindows goes through the same Strip as the level-up window, which works because it
        // is passed as a PlayerLevelWindow.
        var body = Strip(RewardWindows.Window(root, "Case", box, "", StripWidth + 2 * Theme.Margin, 680), box);
        var icon = Ui.Group(body, "CaseIcon").At(-470, 222); // Clear of the heading of a prize already won beneath it.
        var rays = Ui.Picture(icon, Shapes.Rays(300)).Tinted(Theme.Gold with { A = 0.35f }).Owner;
        rays.Add(new CaseRotationBg());
        box.caseIcon = Ui.Picture(icon, null, 130);
        // The case's name is shown in the window's title, the label that Strip has just stored, so
        // this line must stay after that call.
        box.caseName = box.playerLevelLabel;

        Kept(body, box);
        box.playerLevelWindow.SetActive(true);
        return box;
    }

    /// <summary>The prizes of earlier spins, a little smaller, in the frame's free ends beside the strip: the right end first.</summary>
    private static void Kept(SceneObject body, PlayerLevelWindow window)
    {
        // The group and each place in it are hidden separately, so a kept prize shows only once
        // both are switched on.
        var kept = window.keptPrizes = Ui.Group(body, "Kept").Hidden();
        // The order matters: index 0 is the right end, which is used first.
        window.keptPlaces = [KeptPlace(kept, "KeptRight", 475), KeptPlace(kept, "KeptLeft", -475)];
    }

    /// <summary>One free end of the strip's frame, where a prize already won stays in sight under its heading.</summary>
    private static SceneObject KeptPlace(SceneObject kept, string name, float x)
    {
        // Small enough for the free end, large enough that the figure on the box still reads.
        const float KeptScale = 0.85f;
        var place = Ui.Group(kept, name).At(x, -12);
        place.LocalScale = new Vector3(KeptScale);
        // The size is divided by the scale that the place applies, so the heading comes out at the
        // ordinary body size while the box beneath it shrinks to 0.85.
        Ui.Heading(place, "case_kept", width: BoxWidth * 1.3f, size: Theme.BodyText / KeptScale).At(0, BoxHeight / 2 + 32).Translated();
        return place.Hidden();
    }

    /// <summary>Registers what the windows make as they open: the two kinds of box and the rewards' pictures.</summary>
    public static void AddResources(Catalogue content)
    {
        // Both kinds of box are built by the same SpinBox and differ only in the component passed
        // in. Each call of the template's builder makes a new component, so no two boxes share
        // state.
        content.AddResource(PlayerLevelWindow.BoxTemplatePath, () => new Template<PlayerLevelSpinBox>("spin_box_player_level_current", root => SpinBox(root, new PlayerLevelSpinBox())));
        content.AddResource(CaseSpinBox.TemplatePath, () => new Template<CaseSpinBox>("spin_box_player_case_current", root => SpinBox(root, new CaseSpinBox())));
        content.AddResource(PlayerLevelRewardGrafMap.TemplatePath, () => new Template<PlayerLevelRewardGrafMap>("PlayerLevelRewardGrafMap", root => root.Add(new PlayerLevelRewardGrafMap
        {
            rewardGraf = [Graf("soft", "prizes/soft_1"), Graf("hard", "prizes/hard_1"), new Template("bike", graf => Ui.Picture(graf, Sprite.Glow, 190).Tinted(Theme.Gold with { A = 0.45f }))],
        })));

        // The picture is 150 wide and 26 above the middle, the same height at which SpinBox puts
        // its own reward picture.
        static Template Graf(string name, string picture) => new(name, graf => Ui.Picture(graf, Sprite.Load(picture), BoxWidth - 60).Owner.At(0, 26));
    }

    /// <summary>The level and the way to the next, three pieces long, with fire for a level-up and a flash when it fills.</summary>
    public static PlayerLevelProgressBar Bar(SceneObject parent, float width, float height, bool fire)
    {
        var middle = Ui.Bar(parent, width, height, Theme.Green);
        // Ui.Bar returns the fill, so the track is reached as its parent and given a steel strip
        // in place of its sprite.
        middle.Owner.Parent!.Require<SpriteRenderer>().Sprite = Shapes.Strip(width, height, Theme.Steel);
        var left = Ui.Picture(parent, Shapes.Disc(height * 1.3f, Theme.Green, Theme.Text), name: "Start").At(-width / 2, 0).Owner;
        var right = Ui.Picture(parent, Shapes.Disc(height * 1.3f, Theme.Gold, Theme.Text), name: "End").At(width / 2, 0).Owner;
        // Starts fully transparent and becomes visible only through the glow clip.
        var flash = Ui.Picture(parent, Sprite.Glow, name: "Flash").Tinted(Theme.Gold with { A = 0 });
        flash.Size = new Vector2(width + 160, height * 5);
        // The glow clip follows half a sine: alpha is 0 at the start, 0.9 at 0.45 seconds and 0
        // again at 0.9. The Min holds the last value, since a later time would take the sine below
        // zero. Without fire the field is null, so code that uses it has to allow for that.
        var bar = parent.Add(new PlayerLevelProgressBar
        {
            leftItem = left,
            middleItem = middle.Owner,
            rightItem = right,
            glow = Ui.Group(parent, "Glow").Add(Sparks(width, height)),
            fire = fire ? Fire(parent) : null,
            anim = parent.Add(new Animator { Clips = [new AnimationClip("glow", 0.9f, t => flash.Color = Theme.Gold with { A = 0.9f * MathF.Sin(MathF.PI * Math.Min(t / 0.9f, 1)) })] }),
        });
        return bar;
    }

    /// <summary>Builds the strip's frame, its animations and its buttons into a reward window.</summary>
    private static SceneObject Strip(PopupView popup, PlayerLevelWindow window)
    {
        // Stored for both windows; Case uses it to switch the window on.
        window.playerLevelWindow = popup.Owner;
        var frame = Ui.Group(popup.Body, "Frame");
        Ui.Picture(frame, Shapes.Strip(StripWidth, BoxHeight + 50, Theme.Night with { A = 0.6f }));
        Ui.Picture(frame, Sprite.Glow, 520).Tinted(Theme.Gold with { A = 0.6f });
        // One object carries both the spark emitter and the animator, and the window receives each
        // of them.
        var stripes = Stripes(frame);
        (window.stripes, window.stripesAnim) = (stripes.Require<ParticleEmitter>(), stripes.Require<Animator>());
        var clip = Ui.Group(frame, "Clip");
        // The clip is 270 high, 5 units short of the 280 high frame above and below, so boxes are
        // cut off inside the frame's edge.
        clip.Add(new GraphicGroup { Clip = new Rect(-ClipWidth / 2, -BoxHeight / 2 - 20, ClipWidth, BoxHeight + 40) });
        var strip = window.spinBoxesGo = Ui.Group(clip, "Strip");
        // The offset falls with the cube of the time left: 32 boxes at the start, 4 at half time
        // (32 × 0.125) and 0 at the end, so the strip slows smoothly. It ends at x 0, so the
        // winner has to lie at the strip's own origin, with the boxes that pass before it on the
        // negative side.
        window.spinBoxAnim = strip.Add(new Animator
        {
            Clips = [new AnimationClip(PlayerLevelWindow.SpinClip, SpinSeconds, t => strip.LocalX = SpinBoxes * PlayerLevelWindow.BoxPitch * MathF.Pow(1 - Math.Min(t / SpinSeconds, 1), 3))],
        });
        Ui.Picture(frame, Shapes.Panel(BoxWidth + 16, BoxHeight + 16, Color.Clear, Theme.Gold), name: "Marker");
        Ui.Icon(popup.Body, "down", 56, Theme.Gold).At(0, 150);
        Ui.Icon(popup.Body, "up", 56, Theme.Gold).At(0, -150);
        window.playerLevelLabel = popup.Title.Translated();
        var row = Ui.Row(popup.Body).At(0, -245);
        var video = Ui.VideoButton(row, "SpinAgain", "spin_again", 440).OnTap(window.WatchVideo);
        // The video button and the offline one are both hidden at first, while the claim button is
        // there from the start.
        window.watchVideoButton = video.Owner.Hidden();
        window.watchVideoButtonCollider = video.Owner.Require<BoxCollider>();
        window.bonusButtonShakeAnim = video.Owner.Add(new Animator { Clips = [new AnimationClip("shake", 1.6f, Shake, Loops: true)] });
        // The condition is constantly false, so this button is grey whenever it shows.
        window.watchVideoButtonNoInternet = Ui.Button(row, "Offline", "check_connection_new", "globe", 620).GreyedUnless(() => false).Owner.Hidden();
        Ui.PrimaryButton(row, "Claim", "button_claim").OnTap(window.Claim);
        return popup.Body;

        // A wobble and a pause, which says that the button is worth a touch.
        void Shake(float t)
        {
            // Eight swings a second for half a second make four, while their reach shrinks from 6
            // to 0. The clip lasts 1.6 seconds, so 1.1 seconds of rest follow before it loops.
            var wobble = t < 0.5f ? MathF.Sin(t * 8 * MathF.Tau) * (0.5f - t) * 12 : 0;
            video.Owner.LocalEuler = new Vector3(0, 0, wobble);
            // Swells to 1.06 at 0.25 seconds and is back at 1 by 0.5, so the rest begins without a
            // jump.
            video.Owner.LocalScale = new Vector3(1 + (t < 0.5f ? 0.06f * MathF.Sin(MathF.PI * t / 0.5f) : 0));
        }
    }

    private static void SpinBox(SceneObject root, PlayerLevelSpinBox box)
    {
        var card = Ui.Picture(root, Shapes.Panel(BoxWidth, BoxHeight, Theme.Steel.Shade(0.8f), Theme.Edge), name: "Prize").Owner;
        var content = Ui.Group(card, "Content");
        box.content = content;
        // Left without a sprite, as each box gets its picture from its reward.
        box.rewardGraf = Ui.Picture(card, null, BoxWidth - 40).At(0, 26);
        // The label spans -57 to 89, and the 36 wide icon beside it ends at -57, so the two touch
        // without overlapping.
        box.rewardAmmountLabel = Ui.Heading(card, width: BoxWidth - 64, size: Theme.BodyText).At(16, -BoxHeight / 2 + 36);
        // Coin and gem lie at the same spot, so a box may show only one of them.
        box.softIcon = Ui.Picture(card, Icons.Coin, 36).At(-BoxWidth / 2 + 30, -BoxHeight / 2 + 36).Owner;
        box.hardIcon = Ui.Picture(card, Icons.Gem, 36).At(-BoxWidth / 2 + 30, -BoxHeight / 2 + 36).Owner;
        var shine = Ui.Picture(card, Sprite.Glow, name: "Shine").Tinted(Color.Clear);
        shine.Size = new Vector2(BoxWidth + 120, BoxHeight + 120);
        (box.softAnimClip, box.hardAnimClip, box.carAnimClip, box.goldAnimClip) = ("soft", "hard", "car", "gold");
        box.anim = root.Add(new Animator { Clips = [Won("soft", Theme.Gold), Won("hard", Theme.Cyan), Won("car", Theme.Orange), Won("gold", Theme.Gold, 0.35f)] });
        // Added last, when its references are all set.
        root.Add(box);

        // The box that wins swells and shines in the colour of what it gives.
        AnimationClip Won(string name, Color color, float swell = 0.22f) => new(name, 0.7f, t =>
        {
            // Rises to 1 at 0.35 seconds and returns to 0 at 0.7, where the Min holds it. A box
            // therefore peaks at 1.22 of its size, or 1.35 for gold, and ends at its normal size
            // with no shine.
            var pulse = MathF.Sin(MathF.PI * Math.Min(t / 0.7f, 1));
            // The card is scaled and not the root, so the root's own scale is left alone.
            card.LocalScale = new Vector3(1 + swell * pulse);
            shine.Color = color with { A = 0.8f * pulse };
        });
    }

    /// <summary>Golden bands that run behind the boxes for a premium spin, and sparks among them; they go when the spin ends.</summary>
    private static SceneObject Stripes(SceneObject frame)
    {
        const float pitch = 150;
        var band = Ui.Group(frame, "Band");
        band.Add(new GraphicGroup { Clip = new Rect(-StripWidth / 2, -BoxHeight / 2 - 25, StripWidth, BoxHeight + 50) });
        var stripes = Ui.Group(band, "Stripes").Hidden();
        // Eleven bands from -750 to 750, one pitch beyond the frame at either end, so that no gap
        // opens at the left while they move right by up to 150.
        for (var x = -StripWidth / 2 - pitch; x <= StripWidth / 2 + pitch; x += pitch)
        {
            Ui.Strip(stripes, pitch, BoxHeight + 50, Theme.Gold with { A = 0.55f }).At(x, 0);
        }

        // About 32 sparks are alive at a time, 40 a second for 0.8 seconds each. It does not play
        // on enable, so showing the stripes alone starts no sparks.
        stripes.Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Additive = true,
            Rate = 40,
            Lifetime = 0.8f,
            Area = new Vector3(StripWidth, BoxHeight, 0),
            Scatter = new Vector3(40, 40, 0),
            StartSize = 40,
            EndSize = 6,
            StartColor = Theme.Gold,
            EndColor = Theme.Gold with { A = 0 },
        });
        stripes.Add(new Animator
        {
            Clips = [new AnimationClip(PlayerLevelWindow.StripesClip, SpinSeconds, t =>
            {
                // The remainder sets the bands back by one pitch each time they have moved that
                // far, which cannot be seen because they repeat every 150. At 0.5 seconds, for
                // instance, 200 becomes 50.
                stripes.LocalX = 400 * t % pitch;
                if (t >= SpinSeconds)
                {
                    // The clip hides its own object at the end, so the stripes have to be switched
                    // on again before another premium spin.
                    stripes.SetActive(false);
                }
            })],
        });
        // Returned hidden, like the group was made.
        return stripes;
    }

    /// <summary>
    /// A single burst of 60 spread over the bar's whole size, fading out within 0.7 seconds. It
    /// waits to be played.
    /// </summary>
    private static ParticleEmitter Sparks(float width, float height) => new()
    {
        PlaysOnEnable = false,
        Additive = true,
        Burst = 60,
        Lifetime = 0.7f,
        Area = new Vector3(width, height, 0),
        Velocity = new Vector3(0, 60, 0),
        Scatter = new Vector3(160, 160, 0),
        StartSize = 46,
        EndSize = 8,
        StartColor = Color.Hex(0xFFE08A),
        EndColor = Theme.Gold with { A = 0 },
    };

    /// <summary>
    /// The group starts hidden and the emitter does not play on enable, so the fire has to be both
    /// shown and started. At 180 a second for 0.4 seconds, about 72 flames are alive at once, and
    /// they fade to a transparent red.
    /// </summary>
    private static ParticleEmitter Fire(SceneObject bar) => Ui.Group(bar, "Fire").Hidden().Add(new ParticleEmitter
    {
        PlaysOnEnable = false,
        FollowsOwner = false,
        Additive = true,
        Rate = 180,
        Lifetime = 0.4f,
        Area = new Vector3(12, 24, 0),
        Velocity = new Vector3(0, 90, 0),
        Scatter = new Vector3(80, 80, 0),
        StartSize = 80,
        EndSize = 20,
        StartColor = Color.Hex(0xFFA030),
        EndColor = Color.Hex(0xFF3010, 0),
    });
}
