/*
 * Solves a posture into one turn per bone, each against its parent, plus a place for the hips. The
 * constructor does all the work in a fixed order: spine first, then the hips sink until both feet
 * can be reached, then legs and arms are set. Each step reads the turns of the bones above it, so
 * a parent must be final before its children are. Lengths are at the ordinary size; the caller
 * scales them.
 */
namespace Content.Figures;

/// <summary>Works out how each bone must turn for a skeleton to take a posture.</summary>
internal sealed class PosedSkeleton
{
    /// <summary>How the right hand is turned against a gun that it holds.</summary>
    public static readonly Quaternion GunHand = Quaternion.Look(Vector3.Right, -Vector3.Forward);

    /// <summary>Where a held thing lies from the wrist.</summary>
    public static readonly Vector3 Grip = new(0, -0.09f, -0.04f);

    private const float ToeLength = 0.17f;
    private const float HeelLength = 0.06f;

    // A limb that straightens fully snaps at the joint.
    private const float LongestReach = 0.995f;

    private static readonly Quaternion SupportHand = Quaternion.Look(-Vector3.Up, new Vector3(-0.8f, 0, -0.6f));
    private static readonly Vector3 ForeGrip = new(0, 0.035f, 0.25f);

    private readonly Skeleton _skeleton;
    /// <summary>
    /// Indexed by the value of Bone, so a bone may be set only if its value is below the number of
    /// the skeleton's bones.
    /// </summary>
    private readonly Quaternion[] _turns;

    public PosedSkeleton(Skeleton skeleton, Posture posture)
    {
        _skeleton = skeleton;
        _turns = Array.ConvertAll(skeleton.Bones, _ => Quaternion.Identity);
        Hips = skeleton[Bone.Hips] + posture.Shift;
        BendSpine(posture);
        // Both feet must have lowered the hips before either leg is planted, since a later drop
        // would carry a planted foot along.
        foreach (var side in Side.Both)
            SinkToReach(side, side.Pick(posture.LeftFoot, posture.RightFoot));
        foreach (var side in Side.Both)
        {
            Plant(side.Thigh, side.Pick(posture.LeftFoot, posture.RightFoot), bend: 1);
            // Forepaws win over a gun, and a gun wins over the arm poses.
            if (posture.Forepaws is { } paws)
                Plant(side.Arm, side.Pick(paws.Left, paws.Right), bend: -1);
            else if (posture.Gun is { } gun)
                Hold(side, gun);
            else
                Swing(side, side.Pick(posture.Left, posture.Right));
        }
    }

    public Vector3 Hips { get; private set; }

    /// <summary>A bone's turn against its parent.</summary>
    public Quaternion this[Bone bone]
    {
        get => _turns[(int)bone];
        private set => _turns[(int)bone] = value;
    }

    /// <summary>A bone's turn against the figure.</summary>
    public Quaternion RotationOf(Bone? bone) => bone is { } own ? RotationOf(Skeleton.ParentOf(own)) * this[own] : Quaternion.Identity;

    private Vector3 PositionOf(Bone bone) =>
        Skeleton.ParentOf(bone) is { } parent ? PositionOf(parent) + RotationOf(parent) * _skeleton.OffsetOf(bone) : Hips;

    /// <summary>
    /// Takes the parent's turn out of a turn against the figure. Under a chest pitched by 20
    /// degrees, facing 30 leaves 10 for the bone itself.
    /// </summary>
    private void Face(Bone bone, Quaternion rotation) => this[bone] = RotationOf(Skeleton.ParentOf(bone)).Inverted * rotation;

    private void BendSpine(Posture posture)
    {
        this[Bone.Hips] = Quaternion.FromEuler(posture.Hips);
        this[Bone.Spine] = this[Bone.Chest] = Quaternion.FromEuler(posture.Back / 2);
        var gaze = Quaternion.FromEuler(posture.Head);
        // The neck goes 35 percent of the way from chest to gaze and the head makes up the rest.
        // With the chest at 22 and the gaze at -4, the neck stands at about 13.
        Face(Bone.Neck, RotationOf(Bone.Chest).SlerpTo(gaze, 0.35f));
        Face(Bone.Head, gaze);
        this[Bone.Jaw] = Quaternion.FromEuler(posture.Jaw, 0, 0);
        if (_skeleton.Bones.Contains(Bone.Tail))
            this[Bone.Tail] = Quaternion.FromEuler(posture.Tail);
    }

    private void Swing(Side side, ArmPose arm)
    {
        // The right-hand factor acts first, so Inward twists the arm about its own length before
        // it is raised and spread.
        this[side.Arm] = Quaternion.FromEuler(-arm.Raise, 0, arm.Spread * side.Sign) * Quaternion.FromEuler(0, -arm.Inward * side.Sign, 0);
        // The forearm takes a third of the palm's turn and the hand the rest: 90 becomes 30 and
        // 60.
        this[side.Forearm] = Quaternion.FromEuler(-arm.Elbow, 0, 0) * Quaternion.FromEuler(0, arm.Palm * side.Sign / 3, 0);
        this[side.Hand] = Quaternion.FromEuler(arm.Wrist, arm.Palm * side.Sign * 2 / 3, 0);
        this[side.Fingers] = Quaternion.FromEuler(arm.Curl, 0, 0);
    }

    private void Hold(Side side, GunPose gun)
    {
        var chest = RotationOf(Bone.Chest);
        var aim = chest * Quaternion.FromEuler(gun.Turn);
        var hand = aim * side.Pick(SupportHand, GunHand);
        // Grip leads from the wrist to the held thing, so it is subtracted to find the wrist from
        // the point to be held.
        var wrist = PositionOf(Bone.Chest) + chest * gun.Grip + aim * side.Pick(ForeGrip, Vector3.Zero) - hand * Grip;
        Reach(side.Arm, wrist, chest * side.At(0.7f, -1, -0.4f), bend: -1);
        Face(side.Hand, hand);
        this[side.Fingers] = Quaternion.FromEuler(side.Pick(55, 80), 0, 0);
    }

    private Vector3 AnkleOf(Bone ankle, FootPose foot)
    {
        var rest = _skeleton[ankle];
        // The foot rolls over its toes when pitched up at the heel, and over its heel otherwise.
        // Subtracting the pitched pivot from the flat one keeps that point still while the ankle
        // moves around it; at zero pitch the two cancel.
        var pivot = new Vector3(0, -rest.Y, foot.Pitch > 0 ? ToeLength : -HeelLength);
        return rest + foot.Shift + Quaternion.FromEuler(0, foot.Yaw, 0) * pivot - Quaternion.FromEuler(foot.Pitch, foot.Yaw, 0) * pivot;
    }

    private void SinkToReach(Side side, FootPose foot)
    {
        var leg = PositionOf(side.Thigh) - AnkleOf(side.Foot, foot);
        var length = Vector3.Distance(_skeleton[side.Thigh], _skeleton[side.Foot]) * LongestReach;
        // How high the hip joint may stand above the ankle, by Pythagoras. A leg of 0.9 with the
        // foot 0.3 away along the ground allows about 0.85. A foot out of reach gives zero.
        var highest = MathF.Sqrt(MathF.Max(length * length - leg.Flat.LengthSquared(), 0));
        Hips -= Vector3.Up * MathF.Max(leg.Y - highest, 0);
    }

    private void Plant(Bone upper, FootPose foot, float bend)
    {
        // The limb's three bones must follow one another in Bone, as upper + 1 and upper + 2 are
        // taken for the middle and the end.
        Reach(upper, AnkleOf(upper + 2, foot), Quaternion.FromEuler(0, foot.Yaw, 0) * Vector3.Forward * bend, bend);
        Face(upper + 2, Quaternion.FromEuler(foot.Pitch, foot.Yaw, 0));
    }

    /// <summary>Brings a limb to a target. Its middle joint folds like a knee (1) or an elbow (-1), towards the pole.</summary>
    private void Reach(Bone upper, Vector3 target, Vector3 pole, float bend)
    {
        float first = _skeleton.OffsetOf(upper + 1).Length(), second = _skeleton.OffsetOf(upper + 2).Length();
        var span = target - PositionOf(upper);
        var along = span.Normalized;
        // A target out of reach is approached along the same line, and the limb stops short of it.
        var distance = MathF.Min(span.Length(), (first + second) * LongestReach);
        var outwards = pole.ProjectOnPlane(along).Normalized;
        // The law of cosines gives the joint's place along the line to the target. Lengths 0.4 and
        // 0.3 over a distance of 0.5 put it 0.32 along and, below, 0.24 outwards. The distance
        // must not be zero.
        var toJoint = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = along * toJoint + outwards * MathF.Sqrt(MathF.Max(first * first - toJoint * toJoint, 0));
        // A knee's pole points forwards and an elbow's back; the sign of bend makes the hinge
        // point right for both.
        var hinge = Vector3.Cross(outwards, along) * bend;
        // Undoes the rest pose, in which a limb hangs down with its hinge to the right, so that
        // Look can aim the bone.
        var hanging = Quaternion.Look(-Vector3.Up, Vector3.Right).Inverted;
        Face(upper, Quaternion.Look(joint, hinge) * hanging);
        Face(upper + 1, Quaternion.Look(along * distance - joint, hinge) * hanging);
    }
}
