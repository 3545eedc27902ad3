namespace Ziriv.Game.Menus;

/// <summary>Dims and blocks the screen but for one control, and points at that with a hand and a line of text.</summary>
public sealed class Spotlight : Behaviour
{
    private const float Margin = 14;
    private const float Gap = 16;
    private const float Far = 3000;
    private const float HandReach = 70;

    /// <summary>How far a hand may slide towards its control to keep its sleeve inside the control's window: its fingertip then rests on the control's face.</summary>
    private const float MostTuck = HandReach;
    private const float HandSize = 130;
    private const float HandSway = 14;
    private const float Scan = 30;
    private const int Replace = 12;

    /// <summary>Where each screen puts what it is about: the bike on the turntable, a window's picture.</summary>
    private static readonly Area Subject = new(new(-330, -260), new(330, 330));

    private static readonly Area Whole = new(-Screen.Size / 2, Screen.Size / 2);

    private static readonly Vector2 Vertical = new(HandSize, HandSize + 2 * HandSway);
    private static readonly Vector2 Horizontal = new(HandSize + 2 * HandSway, HandSize);

    /// <summary>Four unit squares that take touches.</summary>
    public SceneObject[] shades = [];
    /// <summary>Every hand that a step may show, each at its own control.</summary>
    public SceneObject[] hands = [];
    public SceneObject note = null!;
    public LocalizedLabel text = null!;

    public SceneObject? Target { get; private set; }

    /// <summary>The hand of the step now shown.</summary>
    private SceneObject hand = null!;
    private (SceneObject?, string?) placedFor;
    private int sincePlaced;

    /// <summary>Where the note stands, in screen units; what a test holds against the target.</summary>
    public (Vector2 Min, Vector2 Max) NoteArea { get; private set; }

    /// <summary>Where the hand stands, in screen units, sway included.</summary>
    public (Vector2 Min, Vector2 Max) HandArea { get; private set; }

    /// <summary>Whether the screen around the control is dimmed and held; a step that only points something out leaves it to the player.</summary>
    public bool Blocks { get; private set; } = true;

    /// <summary>Without a control that is on screen it goes away. A control <paramref name="alongside"/> stays within reach, unpointed.</summary>
    /// <param name="pointer">The step's own hand; the first of <see cref="hands"/> by default.</param>
    public void Point(SceneObject? target, string? textId, SceneObject? pointer = null, SceneObject? alongside = null, bool blocks = true)
    {
        Target = target is { IsActive: true } ? target : null;
        Blocks = blocks;
        hand = pointer ?? hands[0];
        Owner.SetActive(Target is not null);
        if (Target?.Require<BoxCollider>().Bounds is not { } box)
        {
            return;
        }

        var lit = new Area(box.Min.AsVector2() - new Vector2(Margin), box.Max.AsVector2() + new Vector2(Margin));
        if (alongside is { IsActive: true } && alongside.Require<BoxCollider>().Bounds is var other)
        {
            lit = new Area(Vector2.Min(lit.Min, other.Min.AsVector2() - new Vector2(Margin)), Vector2.Max(lit.Max, other.Max.AsVector2() + new Vector2(Margin)));
        }
        Leave(lit.Min, lit.Max);

        // Below the control, pointing up, so that it keeps off what the control answers; else beside it, towards the middle,
        // or above it, the first that covers no other control and no text. The whole hand, sway and sleeve, stays on the
        // screen and off the control itself, so that the player sees both what to press and what it says; only where no
        // such place is left does it rest on the control's face, below what the control says and shows. Whatever the
        // place, it covers least of the rest: a hand on a neighbouring card reads as pointing at that card.
        var across = lit.Center.X < 0 ? 1 : -1;
        var own = OwnParts();
        var face = new Area(box.Min.AsVector2(), box.Max.AsVector2());
        var under = Math.Clamp(own.Select(part => part.Min.Y - Gap / 2).DefaultIfEmpty(box.Min.Y).Min(), box.Min.Y, box.Max.Y);
        Pose[] poses =
        [
            new(new(box.Center.X, lit.Min.Y - HandReach), 180, Vertical, -1),
            new(new((across > 0 ? lit.Max.X : lit.Min.X) + across * HandReach, box.Center.Y), -across * 90, Horizontal, 1),
            new(new(box.Center.X, lit.Max.Y + HandReach), 0, Vertical, 1),
            new(new(box.Center.X, under - Vertical.Y / 2), 180, Vertical, -1),
        ];
        var onScreen = poses.Select(OntoScreen).ToList();
        var others = OthersInSight();
        var frame = Target.GetInParents<WindowGuard>() is null ? Whole : FrameOf(Target, lit);
        var chosen = TuckedIn(onScreen.MinBy(pose => (pose.Area.Overlaps(face), MathF.Round(own.Sum(pose.Area.Intersection) / 100), MathF.Round(others.Sum(pose.Area.Intersection) / 100)))!, box.Center.AsVector2(), frame, own, face);
        var sway = HandSway * MathF.Sin(6 * Time.RealNow) * chosen.Sway;
        hand.At(chosen.At.X + sway.X, chosen.At.Y + sway.Y).LocalScale = Vector3.One;
        hand.LocalEuler = new Vector3(0, 0, chosen.Turn);
        var handArea = chosen.Area;
        var side = chosen.Side;
        HandArea = (handArea.Min, handArea.Max);
        // The search looks at everything on screen, so it runs again only now and then, or for a new step.
        if (placedFor != (Target, textId) || ++sincePlaced >= Replace)
        {
            var place = Place(lit, FrameOf(Target, lit), handArea, side, NoteSize(), KeptClear());
            note.At(place.Center.X, place.Center.Y);
            (NoteArea, placedFor, sincePlaced) = ((place.Min, place.Max), (Target, textId), 0);
        }

        text.Refresh(textId!);
    }

    /// <summary>
    /// A hand whose sleeve would hang out over the edge of the window that holds the control slides along its finger
    /// towards the control, by as much as it takes and at most <see cref="MostTuck"/>, so that it stays within the window;
    /// not where the finger would then reach onto the control or cover more of what the control says or shows.
    /// </summary>
    private static Pose TuckedIn(Pose pose, Vector2 control, Area frame, List<Area> own, Area face)
    {
        var area = pose.Area;
        if (frame.Holds(area) || !frame.Overlaps(area) || !Whole.Holds(area))
        {
            return pose;
        }

        var across = pose.Size == Horizontal;
        var way = MathF.Sign(across ? control.X - pose.At.X : control.Y - pose.At.Y);
        var overhang = (across, way) switch
        {
            (true, > 0) => frame.Min.X - area.Min.X,
            (true, _) => area.Max.X - frame.Max.X,
            (false, > 0) => frame.Min.Y - area.Min.Y,
            _ => area.Max.Y - frame.Max.Y,
        };
        if (overhang <= 0)
        {
            return pose;
        }

        var by = way * Math.Min(overhang, MostTuck);
        var tucked = pose with { At = pose.At + (across ? new Vector2(by, 0) : new Vector2(0, by)) };
        return (tucked.Area.Overlaps(face) && !area.Overlaps(face)) || own.Sum(tucked.Area.Intersection) > own.Sum(area.Intersection) ? pose : tucked;
    }

    /// <summary>The pose slid back onto the screen where any of the hand would lie beyond an edge: no hand points from out of sight.</summary>
    private static Pose OntoScreen(Pose pose) => pose with { At = pose.At + (pose.Area.Within(Whole, 0).Min - pose.Area.Min) };

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            AnalyticsManager.AddMissClick();
        }
    }

    /// <summary>
    /// The note keeps off the control, the hand and the card or panel that holds the control, and off whatever else the
    /// player may still read or press. It looks beyond that card on the hand's side first, beside the hand or past it,
    /// then beside the card, then beyond its other side, and then anywhere on the screen; of the places that cover least,
    /// it takes one off the screen's middle and near the control.
    /// </summary>
    private static Area Place(Area lit, Area frame, Area handArea, int side, Vector2 size, List<Area> keptClear)
    {
        var half = size / 2;
        var x = Math.Clamp(lit.Center.X, Whole.Min.X + half.X + Gap, Whole.Max.X - half.X - Gap);
        Area Beyond(int way) => Area.Around(new(x, way < 0 ? frame.Min.Y - Gap - half.Y : frame.Max.Y + Gap + half.Y), size);
        Area Beside(int way) => Area.Around(new(way < 0 ? frame.Min.X - Gap - half.X : frame.Max.X + Gap + half.X, lit.Center.Y), size);
        var pastHand = Area.Around(new(x, (side < 0 ? Math.Min(frame.Min.Y, handArea.Min.Y) : Math.Max(frame.Max.Y, handArea.Max.Y)) + side * (Gap + half.Y)), size);
        Area[] candidates = [Beyond(side), pastHand, Beside(-Math.Sign(lit.Center.X)), Beside(Math.Sign(lit.Center.X)), Beyond(-side)];
        var anywhere = from y in Steps(Whole.Min.Y + Gap + half.Y, Whole.Max.Y - Gap - half.Y)
                       from across in Steps(Whole.Min.X + Gap + half.X, Whole.Max.X - Gap - half.X)
                       select Area.Around(new(across, y), size);
        var fits = candidates.SelectMany(candidate => new[] { candidate, ClearOf(candidate, handArea) })
            .Select(candidate => candidate.Within(Whole, Gap))
            .Concat(anywhere)
            .Where(candidate => !candidate.Overlaps(frame) && !candidate.Overlaps(lit) && !candidate.Overlaps(handArea))
            .ToList();
        return fits.MinBy(candidate => (MathF.Round(keptClear.Sum(candidate.Intersection) / 100), MathF.Round(candidate.Intersection(Subject) / 100), Vector2.Distance(candidate.Center, lit.Center)))
            ?? pastHand.Within(Whole, Gap);
    }

    private static IEnumerable<float> Steps(float from, float to)
    {
        for (var at = from; at <= to; at += Scan)
        {
            yield return at;
        }
    }

    /// <summary>The same place slid sideways off the hand, towards the middle.</summary>
    private static Area ClearOf(Area place, Area handArea)
    {
        var towardsMiddle = handArea.Center.X < 0 ? 1 : -1;
        var shift = towardsMiddle > 0 ? handArea.Max.X + Gap - place.Min.X : handArea.Min.X - Gap - place.Max.X;
        return place.Moved(new(shift, 0));
    }

    /// <summary>The nearest card or panel about the control that is smaller than the screen; else the control itself.</summary>
    private static Area FrameOf(SceneObject target, Area lit)
    {
        for (var holder = target.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Renderer>()?.Bounds is not { } bounds)
            {
                continue;
            }

            var area = new Area(bounds.Min.AsVector2(), bounds.Max.AsVector2());
            if (area.Size.X >= 0.8f * Screen.Width && area.Size.Y >= 0.8f * Screen.Height)
            {
                break;
            }

            if (area.Contains(lit.Center) && area.Size.X * area.Size.Y > 1.3f * lit.Size.X * lit.Size.Y)
            {
                return area.Union(lit);
            }
        }

        return lit;
    }

    /// <summary>The other controls on screen that a finger could take and the texts that no window covers, the screen-wide ones and the control's own aside.</summary>
    private List<Area> OthersInSight()
    {
        var boxes = Boxes().ToList();
        var cover = boxes.Where(box => box.Bounds.Size.X >= 0.8f * Screen.Width).Select(box => box.Bounds.Center.Z).DefaultIfEmpty(float.MaxValue).Min();
        var texts = Scenes.FindAll<TextLabel>().Where(label => label is { Alpha: > 0, Text.Length: > 0 } && !Within(label.Owner, Owner) && !Within(label.Owner, Target!) && label.Bounds.Center.Z <= cover + 1);
        return [.. boxes.Where(IsControl).Select(box => box.Bounds).Concat(texts.Select(label => label.Bounds)).Where(bounds => bounds.Size.X < 0.8f * Screen.Width).Select(AreaOf)];
    }

    /// <summary>
    /// What the control itself says and shows, its face aside: its label, its price, its icon; each only as far as it is
    /// drawn, so that a gleam waiting beyond a button's clipped edge does not push the hand off that side.
    /// </summary>
    private List<Area> OwnParts() =>
        [.. Target!.GetAllInChildren<Graphic>().Where(part => part.Owner != Target && part.Alpha > 0 && part is not TextLabel { Text.Length: 0 })
            .Select(part => Drawn(part, Target!)).OfType<Area>()];

    /// <summary>A part's area within every clip between it and <paramref name="holder"/>; null where none of it is drawn.</summary>
    private static Area? Drawn(Graphic part, SceneObject holder)
    {
        var area = AreaOf(part.Bounds);
        for (var up = part.Owner; up is not null && up != holder.Parent; up = up.Parent)
        {
            if (up.Get<GraphicGroup>()?.WorldClip is { } clip)
            {
                var (min, max) = (Vector2.Max(area.Min, clip.Min), Vector2.Min(area.Max, clip.Max));
                if (min.X >= max.X || min.Y >= max.Y)
                {
                    return null;
                }

                area = new Area(min, max);
            }
        }

        return area;
    }

    /// <summary>What the player may still press or read: the controls and texts that no window covers, the screen-wide ones aside.</summary>
    private List<Area> KeptClear()
    {
        var boxes = Boxes().ToList();
        var cover = boxes.Where(box => box.Bounds.Size.X >= 0.8f * Screen.Width).Select(box => box.Bounds.Center.Z).DefaultIfEmpty(float.MaxValue).Min();
        var texts = Scenes.FindAll<TextLabel>().Where(label => label is { Alpha: > 0, Text.Length: > 0 } && !Within(label.Owner, Owner)).Select(label => (label.Owner, label.Bounds));
        return [.. boxes.Where(IsControl).Select(box => (box.Owner, box.Bounds)).Concat(texts)
            .Where(item => item.Bounds.Size.X < 0.8f * Screen.Width && item.Bounds.Center.Z <= cover + 1)
            .Select(item => Holder(item.Owner, AreaOf(item.Bounds)))
            .Where(area => Whole.Overlaps(area))];
    }

    /// <summary>The card, strip or picture that a control or a text sits on, so that it is kept clear whole; else the item itself.</summary>
    private static Area Holder(SceneObject item, Area area)
    {
        for (var holder = item.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Renderer>()?.Bounds is { } bounds && AreaOf(bounds) is var held && held.Contains(area.Center))
            {
                return held.Size.X < 0.8f * Screen.Width && held.Size.Y < 0.8f * Screen.Height ? held.Union(area) : area;
            }
        }

        return area;
    }

    private IEnumerable<BoxCollider> Boxes() => Scenes.FindAll<BoxCollider>().Where(other => other.Owner != Target && !Within(other.Owner, Owner));

    private static bool IsControl(BoxCollider box) => box.Owner.Get<Touchable>() is not null || box.Owner.Get<Multitouchable>() is not null;

    private static Area AreaOf(Bounds bounds) => new(bounds.Min.AsVector2(), bounds.Max.AsVector2());

    private static bool Within(SceneObject item, SceneObject holder) => item == holder || (item.Parent is { } up && Within(up, holder));

    private Vector2 NoteSize() => note.Get<Renderer>() is { } card ? card.LocalBounds.Size.AsVector2() * note.LocalScale.AsVector2() : new Vector2(640, 150);

    private static void Cover(SceneObject shade, Vector2 min, Vector2 max) =>
        (shade.LocalPosition, shade.LocalScale) = (new Vector3((min + max) / 2, 0), new Vector3(max - min, 1));

    private void Leave(Vector2 min, Vector2 max)
    {
        Cover(shades[0], new(-Far, -Far), new(min.X, Far));
        Cover(shades[1], new(max.X, -Far), new(Far, Far));
        Cover(shades[2], new(min.X, -Far), new(max.X, min.Y));
        Cover(shades[3], new(min.X, max.Y), new(max.X, Far));
        Array.ForEach(shades, shade => shade.SetActive(Blocks));
        Array.ForEach(hands, each => each.SetActive(Target is not null && each == hand));
        note.SetActive(Target is not null);
    }

    /// <summary>One way of holding the hand, whose picture points down: where, turned how far, at what size, on which side of the control.</summary>
    private sealed record Pose(Vector2 At, float Turn, Vector2 Size, int Side)
    {
        public Area Area => Area.Around(At, Size);

        public Vector2 Sway => Size == Vertical ? new(0, -Side) : new(MathF.Sign(Turn), 0);
    }

    private sealed record Area(Vector2 Min, Vector2 Max)
    {
        public bool Holds(Area other) => other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

        public Vector2 Center => (Min + Max) / 2;

        public Vector2 Size => Max - Min;

        public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

        public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

        /// <summary>How much of the two is shared, as an area.</summary>
        public float Intersection(Area other)
        {
            var shared = Vector2.Max(Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min), Vector2.Zero);
            return shared.X * shared.Y;
        }

        public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

        public Area Moved(Vector2 by) => new(Min + by, Max + by);

        /// <summary>Slid back onto the screen, a gap from its edges, where it is small enough to fit.</summary>
        public Area Within(Area screen, float gap)
        {
            var shift = Vector2.Max(screen.Min + new Vector2(gap) - Min, Vector2.Zero) + Vector2.Min(screen.Max - new Vector2(gap) - Max, Vector2.Zero);
            return Moved(shift);
        }
    }
}
