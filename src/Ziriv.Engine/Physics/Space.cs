/*
 * Keeps a world's live boxes and bodies and works out which of them meet. Track adds and removes
 * them as their liveness changes. Step flies the bodies, tests the live boxes beside each body
 * against the others, and has Report compare the new contacts with those of the step before to
 * tell behaviours what began, lasted or ended. Raycast walks the same boxes and changes nothing.
 */
namespace Ziriv.Engine;

/// <summary>The boxes of one world, and which of them touch.</summary>
internal sealed class Space
{
    /// <summary>Farther than anything drives in a step: such a jump is a placement, and sweeps nothing on its way.</summary>
    private const float LongestSweep = 5;

    private readonly List<BoxCollider> boxes = [];
    private readonly List<Body> bodies = [];
    private readonly HashSet<(Layer, Layer)> ignored = [];
    private List<Contact> touching = [];
    private List<Contact> touched = [];
    private int serial;

    public void Track(BoxCollider box)
    {
        box.Serial = box.IsLive ? ++serial : box.Serial;
        Track(boxes, box);
    }

    public void Track(Body body) => Track(bodies, body);

    public void Ignore(Layer a, Layer b) => ignored.UnionWith([(a, b), (b, a)]);

    public bool Raycast(Ray ray, out RayHit hit, float length, LayerMask layers)
    {
        hit = default;
        var direction = Vector3.Normalize(ray.Direction);
        foreach (var box in boxes)
        {
            // Each hit shortens the length for the boxes after it, and the later of two equal ones
            // wins: of hits at 4, 6 and 4, the third is returned.
            if (box.MeetsRays && layers.Contains(box.Owner.Layer) && box.Bounds.Entry(ray.Origin, direction) is { } distance && distance <= length
                && !IsClipped(box.Owner, ray.Origin + direction * distance))
            {
                length = distance;
                hit = new RayHit(box, ray.Origin + direction * distance, distance);
            }
        }

        return hit.Collider is not null;
    }

    public void Step(float delta)
    {
        (touching, touched) = (touched, touching);
        touching.Clear();
        foreach (var body in bodies)
        {
            body.Fly(delta);
        }

        foreach (var body in bodies)
        {
            var parts = body.Owner.Components;
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i] is BoxCollider { IsLive: true } box)
                {
                    FindContacts(box);
                }
            }
        }

        // Only after the whole search, because Travel needs the old centres of both boxes in a
        // pair.
        foreach (var box in boxes)
        {
            box.LastCenter = box.Bounds.Center;
        }

        // Last, because a Touch that enables or disables a box changes the list that the loops
        // above walk.
        Report();
    }

    private static void Track<T>(List<T> list, T component) where T : Component
    {
        if (component.IsLive)
        {
            list.Add(component);
        }
        else
        {
            list.Remove(component);
        }
    }

    /// <summary>What has scrolled out of sight cannot be touched.</summary>
    private static bool IsClipped(SceneObject? member, Vector3 point) =>
        member?.Layer == Layer.Interface && (member.Get<GraphicGroup>()?.WorldClip?.Contains(point.AsVector2()) == false || IsClipped(member.Parent, point));

    /// <summary>
    /// A box with no last centre, such as one just enabled or reshaped, has not travelled. A jump
    /// of 6 counts as none; exactly 5 is still swept.
    /// </summary>
    private static Vector3 Travel(BoxCollider box)
    {
        var travel = box.Bounds.Center - (box.LastCenter ?? box.Bounds.Center);
        return travel.LengthSquared() > LongestSweep * LongestSweep ? Vector3.Zero : travel;
    }

    /// <summary>
    /// Grows b by the size of a, so that a can be treated as a point: boxes 2 and 4 wide overlap on
    /// an axis when their centres lie within 3.
    /// </summary>
    private static bool Meet(BoxCollider a, BoxCollider b)
    {
        var reach = b.Bounds with { Size = b.Bounds.Size + a.Bounds.Size };
        var center = a.Bounds.Center;
        // Each box sweeps at most 5, so no sweep can close a gap of more than 10.
        if (Math.Abs(center.X - reach.Center.X) > reach.Size.X / 2 + 2 * LongestSweep)
        {
            return false;
        }

        // Seen from b, a moved by the difference of the two travels. The ray starts where a was,
        // and since travel is not normalised, an entry of up to 1 falls within this step; null
        // compares as false.
        var travel = Travel(a) - Travel(b);
        return reach.Contains(center) || reach.Entry(center - travel, travel) <= 1;
    }

    private void FindContacts(BoxCollider box)
    {
        foreach (var other in boxes)
        {
            if (other.Owner == box.Owner || other.Owner.Layer == Layer.Interface || !Meet(box, other)
                || ignored.Contains((box.Owner.Layer, other.Owner.Layer)))
            {
                continue;
            }

            var trigger = box.IsTrigger || other.IsTrigger;
            var contact = box.Serial < other.Serial ? new Contact(box, other, trigger) : new Contact(other, box, trigger);
            // Two objects with bodies find their pair from both sides; ordering by serial makes
            // both contacts equal, so one is kept.
            if (!touching.Contains(contact))
            {
                touching.Add(contact);
            }
        }
    }

    private void Report()
    {
        foreach (var contact in touched)
        {
            if (!touching.Contains(contact))
            {
                contact.Report(ContactPhase.Exit);
            }
        }

        foreach (var contact in touching)
        {
            contact.Report(touched.Contains(contact) ? ContactPhase.Stay : ContactPhase.Enter);
        }
    }

    /// <summary>
    /// Two objects share one trigger however many of their boxes overlap, so a body with a sensor around its solid box
    /// enters a trigger once, and leaves it when neither box is inside.
    /// </summary>
    private readonly record struct Contact(BoxCollider A, BoxCollider B, bool Trigger)
    {
        public bool Equals(Contact other) => Trigger == other.Trigger && (Trigger
            ? (A.Owner == other.A.Owner && B.Owner == other.B.Owner) || (A.Owner == other.B.Owner && B.Owner == other.A.Owner)
            : A == other.A && B == other.B);

        /// <summary>
        /// Exclusive or ignores the order of the owners, as Equals does for triggers.
        /// </summary>
        public override int GetHashCode() => Trigger ? A.Owner.GetHashCode() ^ B.Owner.GetHashCode() : HashCode.Combine(A, B);

        public void Report(ContactPhase phase)
        {
            // A box that is no longer live silences the contact, so disabling it brings no Exit.
            if (A.IsLive && B.IsLive)
            {
                Tell(A.Owner, phase, B);
                Tell(B.Owner, phase, A);
            }
        }

        private void Tell(SceneObject listener, ContactPhase phase, BoxCollider other)
        {
            for (var i = 0; i < listener.Components.Count; i++)
            {
                (listener.Components[i] as Behaviour)?.Touch(phase, Trigger, other);
            }
        }
    }
}
