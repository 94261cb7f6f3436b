namespace Quillmoor.Engine.Animation;

/// <summary>How far one bone is from its rest pose, over a clip's progress from 0 to 1.</summary>
public sealed record BoneTimeline(string Bone, BoneChannel Channel, Curve Offset);
