namespace Content.Figures;

/// <summary>The bones of a figure, each after its parent. On a dog the arms are the forelegs; only a dog has a tail.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Tail,
}
