namespace Quelbrin.Game.Economy.Wheel;

/// <summary>The wheel itself: a disc of prizes in a rim of chasing lights, under a pointer that its pegs knock aside.</summary>
public sealed class FairgroundWheel : Component
{
    private const int Segments = 8;
    private const float SegmentAngle = 360f / Segments;
    private const float RunUp = 3600;
    private const float TurnTime = 4;
    private const int Bulbs = 24;
    private const float PointerKick = -30;
    private const float PointerStiffness = 12;

    /// <summary>Segment i lies under the pointer when this has turned by i × 45 degrees.</summary>
    public Entity Circle = null!;
    public readonly List<InventoryItems> listItems = [];

    private readonly List<Entity> lights = [];
    private Entity pointer = null!;
    private Entity winner = null!;
    private float chase;

    public bool IsTurning { get; private set; }

    public static FairgroundWheel Create(ISceneObject parent)
    {
        var frame = parent.Area(600, 600, "fairground wheel");
        var wheel = frame.Add<FairgroundWheel>();
        frame.Picture(Piece("stand")).At(0, -250);
        wheel.Circle = frame.Picture(Piece("disc")).Entity;
        for (var segment = 0; segment < Segments; segment++)
            wheel.listItems.Add(InventoryItems.Create(Arm(wheel.Circle, segment * SegmentAngle), 128).At(0, 180));
        wheel.winner = frame.Picture(Piece("lit-segment")).Tinted(Color.White, Blend.Additive).At(0, 125).Entity;
        wheel.winner.Opacity = 0;

        frame.Picture(Piece("rim"));
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var light = Arm(frame, (bulb + 0.5f) * 360 / Bulbs).Glow(84, Tone.Gold.Bottom).At(0, 266);
            light.Picture(Piece("bulb"));
            wheel.lights.Add(light.Entity);
        }

        frame.Picture(Piece("hub"));
        wheel.pointer = frame.Area(0, 0, "pointer").At(0, 296);
        wheel.pointer.Picture(Piece("pointer")).At(0, -25);
        return wheel;
    }

    /// <summary>Puts a prize straight on to its segment, with no tile behind it and its quantity underneath.</summary>
    public void Paint(int segment, RewardInformation reward)
    {
        var cell = listItems[segment];
        cell.InitReward(reward);
        cell.background.Hidden();
        cell.border.Hidden();
        (cell.label_quantity.Align, cell.label_quantity.FontSize) = (Anchor.Centre, 28);
        cell.label_quantity.Sized(90, 38).At(0, -42);
    }

    /// <summary>Turns about ten times and stops with that segment under the pointer.</summary>
    public void TurnTo(int segment, Action stopped)
    {
        IsTurning = true;
        Circle.LocalRotation %= 360;
        var rest = segment * SegmentAngle + RunUp;
        this.TweenValue(Circle.LocalRotation, rest, TurnTime, Rotate).Eased(Ease.InOutQuad).Unscaled().OnComplete(() =>
        {
            IsTurning = false;
            this.TweenValue(0.6f, 0, 0.8f, glare => winner.Opacity = glare).Unscaled();
            stopped();
        });
    }

    protected override void OnAnimate()
    {
        pointer.LocalRotation *= MathF.Exp(-PointerStiffness * GameTime.UnscaledDelta);
        chase = (chase + GameTime.UnscaledDelta * (IsTurning ? 3 : 0.7f)) % 1;
        for (var bulb = 0; bulb < lights.Count; bulb++)
            lights[bulb].Opacity = Math.Clamp(0.6f + float.CosPi(2 * (chase + bulb / 4f)), 0, 1);
    }

    private static Sprite Piece(string name) => Sprite.Named($"ui/wheel#{name}");

    /// <summary>A holder on the axle whose up points so many degrees clockwise from the top.</summary>
    private static Entity Arm(Entity axle, float degrees) => axle.Area(0, 0).Turned(-degrees);

    private void Rotate(float angle)
    {
        // The pegs stand between the segments, so one has passed whenever the nearest segment changes.
        if (MathF.Round(angle / SegmentAngle) != MathF.Round(Circle.LocalRotation / SegmentAngle))
            pointer.LocalRotation = PointerKick;
        Circle.LocalRotation = angle;
    }
}
