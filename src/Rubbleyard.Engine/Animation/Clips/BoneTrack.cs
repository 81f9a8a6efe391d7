namespace Rubbleyard.Engine.Animation.Clips;

/// <summary>One bone's offsets from its rest pose, sampled evenly from a clip's start to its end.</summary>
internal sealed record BoneTrack(string Bone, Quaternion[] Turns, Vector3[] Moves)
{
    public BoneOffset At(float progress)
    {
        float position = progress * (Turns.Length - 1);
        int index = Math.Min((int)position, Turns.Length - 2);
        float t = position - index;
        return new(Quaternion.Lerp(Turns[index], Turns[index + 1], t), Vector3.Lerp(Moves[index], Moves[index + 1], t), 1);
    }
}
