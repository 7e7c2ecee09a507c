namespace Content.Figures;

/// <summary>One half of a figure: its limb bones, and the sign of its X coordinates.</summary>
internal sealed record Side(float Sign, Bone Arm, Bone Thigh)
{
    public static readonly Side Left = new(-1, Bone.LeftArm, Bone.LeftThigh);
    public static readonly Side Right = new(1, Bone.RightArm, Bone.RightThigh);
    public static readonly Side[] Both = [Left, Right];

    public Bone Forearm => Arm + 1;

    public Bone Hand => Arm + 2;

    public Bone Fingers => Arm + 3;

    public Bone Shin => Thigh + 1;

    public Bone Foot => Thigh + 2;

    /// <summary>A point of the right half, moved to this one.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Sign, y, z);

    public T Pick<T>(T left, T right) => Sign < 0 ? left : right;
}
