/*
 * Checks clip sampling on bare poses, without an animator or a running engine. Slide builds a clip
 * whose x moves during the first second and y during the second, so a result shows which pair of
 * keys was used. Sample writes into the caller's span, and parts without a channel keep what the
 * span held before.
 */
using System.Numerics;
using Ringside.Engine.Animation;

namespace Ringside.Engine.Tests.Animation;

public class ClipSamplingTests
{
    static readonly float[] Times = [0f, 1f, 2f];

    /// <summary>
    /// The keys are (0, 0), (4, 0) and (4, 2) in x and y, one second apart.
    /// </summary>
    static AnimationClip Slide(Interpolation interpolation, bool loop) => new("slide", ["Bone"],
        [ClipChannel.Vectors(0, ChannelProperty.Translation, Times, [Vector3.Zero, new(4, 0, 0), new(4, 2, 0)], interpolation)], loop);

    /// <summary>
    /// Without looping, times outside the keys clamp: -1 gives the first key and 9 the last. With
    /// looping they wrap by the 2 s length, so 2.5 reads as 0.5 and -0.5 as 1.5. A step holds a
    /// key's value until the next key's time is reached, which is why 0.99 still gives 0 and
    /// exactly 1 gives 4.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, false, 0.5f, 2f, 0f)]
    [InlineData(Interpolation.Linear, false, 1.5f, 4f, 1f)]
    [InlineData(Interpolation.Linear, false, -1f, 0f, 0f)]
    [InlineData(Interpolation.Linear, false, 9f, 4f, 2f)]
    [InlineData(Interpolation.Linear, true, 2.5f, 2f, 0f)]
    [InlineData(Interpolation.Linear, true, -0.5f, 4f, 1f)]
    [InlineData(Interpolation.Step, false, 0.99f, 0f, 0f)]
    [InlineData(Interpolation.Step, false, 1f, 4f, 0f)]
    [InlineData(Interpolation.Step, false, 1.7f, 4f, 0f)]
    public void Translation_follows_the_keys(Interpolation interpolation, bool loop, float time, float x, float y)
    {
        Span<Pose> poses = [Pose.Identity];
        Slide(interpolation, loop).Sample(time, poses);
        Assert.Equal(new Vector3(x, y, 0f), poses[0].Translation);
    }

    [Fact]
    public void Rotation_turns_the_short_way_and_untouched_parts_keep_the_given_pose()
    {
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var clip = new AnimationClip("turn", ["A", "B"], [ClipChannel.Rotations(0, [0f, 1f], [Quaternion.Identity, quarter])]);
        var rest = new Pose(new Vector3(1, 2, 3), Quaternion.Identity, new Vector3(2, 2, 2));
        Span<Pose> poses = [rest, rest];

        clip.Sample(0.5f, poses);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        Assert.True(Quaternion.Dot(expected, poses[0].Rotation) > 0.99999f, $"{poses[0].Rotation}");
        Assert.Equal(rest.Translation, poses[0].Translation);
        Assert.Equal(rest.Scale, poses[0].Scale);
        // No channel drives bone "B", so its whole pose must come through unchanged.
        Assert.Equal(rest, poses[1]);
    }

    /// <summary>
    /// Refused in turn are key times that run backwards, a key without a value, a channel for bone
    /// 1 in a clip of one bone, and a pose span shorter than the clip's bones.
    /// </summary>
    [Fact]
    public void Length_is_the_last_key_and_bad_channels_are_refused()
    {
        Assert.Equal(2f, Slide(Interpolation.Linear, true).Length);
        Assert.Throws<ArgumentException>(() => new ClipChannel(0, ChannelProperty.Scale, [1f, 0f], [Vector4.One, Vector4.One]));
        Assert.Throws<ArgumentException>(() => new ClipChannel(0, ChannelProperty.Scale, [0f], []));
        Assert.Throws<ArgumentException>(() => new AnimationClip("x", ["A"], [ClipChannel.Vectors(1, ChannelProperty.Scale, [0f], [Vector3.One])]));
        Assert.Throws<ArgumentException>(() => Slide(Interpolation.Linear, true).Sample(0f, Span<Pose>.Empty));
    }
}
