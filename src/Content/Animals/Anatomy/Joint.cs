namespace Content.Animals;

/// <summary>What a clip can move. An animal has only the joints that it needs; each left one follows its right one.</summary>
enum Joint
{
    Body, Neck, Head, Jaw, Eyes, Trunk, TrunkTip, Tail,
    Arm, LeftArm, Leg, LeftLeg, Wing, LeftWing, Ear, LeftEar,
}
