/*
 * Moves only when UpdateExternal is called, as CloudsUpdater does every frame. The first call sets
 * the cloud up; later ones slide it from _startPos to _endPos, and past the end Respawn gives it a
 * new start, angle and size. The clouds share one counter for their sorting order.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>A cloud that drifts away from a starting line, and comes back as another when it has gone its distance.</summary>
public sealed class CloudMovement : Component
{
    private const int LowestOrder = 6;
    private const int HighestOrder = 10;

    public SceneObject _startPoint1 = null!;
    public SceneObject _startPoint2 = null!;
    public float _distance;
    public Vector3 _moveDirection;
    public float _speed = 1;
    public Sprite[] clouds = [];
    public SpriteRenderer shadow = null!;

    private static int orderInLayerCounter = LowestOrder;
    private SpriteRenderer? myRenderer;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private Vector3 _startScale;
    private float _progress;
    private float _randSpeed;
    private bool inited;

    public void UpdateExternal()
    {
        if (!inited || myRenderer is null)
        {
            Init(myRenderer = Owner.Require<SpriteRenderer>());
            inited = true;
            return;
        }

        // At a _randSpeed of 1 a full trip takes ten seconds, however long the way.
        _progress += Time.Delta * _randSpeed * 0.1f;
        Owner.Position = Maths.Lerp(_startPos, _endPos, _progress);
        if (_progress > 1)
        {
            Respawn(myRenderer);
        }
    }

    /// <summary>A cloud begins as far along its way as the scene placed it, so that the sky does not start empty.</summary>
    private void Init(SpriteRenderer look)
    {
        // Measured before Respawn moves the cloud: 30 units gone of a 120 way gives a progress of
        // 0.25.
        var (way, gone) = (_moveDirection * _distance, Vector3.Distance(Owner.Position, DrawStartPoint(look)));
        _startScale = Owner.LocalScale;
        // Must come before the next assignment, since it sets _startPos and zeroes _progress.
        Respawn(look);
        (_progress, _randSpeed, _endPos) = (gone / way.Length(), _speed * Dice.Cosmetic.Range(0.8f, 1.2f), _startPos + way);
    }

    private Vector3 DrawStartPoint(SpriteRenderer look)
    {
        // Steps 7, 8, 9, 10, 6 and round again.
        look.SortingOrder = orderInLayerCounter = orderInLayerCounter < HighestOrder ? orderInLayerCounter + 1 : LowestOrder;
        return Vector3.Lerp(_startPoint1.Position, _startPoint2.Position, Dice.Cosmetic.Value());
    }

    private void Respawn(SpriteRenderer look)
    {
        Owner.Position = _startPos = DrawStartPoint(look);
        _progress = 0;
        if (clouds.Length > 0)
        {
            look.Sprite = shadow.Sprite = Dice.Cosmetic.Pick(clouds);
        }

        Owner.LocalEuler = Owner.LocalEuler with { Z = Dice.Cosmetic.Range(0, 360) };
        // Placed after the turn, so the random angle does not swing the children round the cloud.
        foreach (var child in Owner.Children)
        {
            child.Position = Owner.Position - new Vector3(20, 20, 0);
            child.LocalZ = 130;
        }

        // Scales from the first size, so repeated trips do not compound.
        Owner.LocalScale = _startScale * Dice.Cosmetic.Range(0.7f, 1.1f);
    }
}
