/*
 * Measures each clip's samples: peak, loudness, offset from zero, and how it starts and ends.
 */
namespace Puddlejumper.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleUnclippedAndFreeOfClicks(string name)
    {
        AudioClip clip = Sounds.All.Single(each => each.Name == name);
        Vector2[] frames = clip.Frames;

        Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.5f, 0.95f);
        // The root mean square over both channels: halving the squared length averages left and
        // right.
        Assert.InRange(Math.Sqrt(frames.Average(frame => frame.LengthSquared() / 2)), 0.05, 0.45);
        Assert.InRange(frames.Average(frame => frame.X), -0.02f, 0.02f);
        if (clip == Sounds.Music || clip == Sounds.Engine)
        {
            // A click is a kink: the wave must bend no more sharply across the join than it does just around it.
            Vector2[] join = [.. frames[^500..], .. frames[..500]];
            // How far a sample strays from the straight line through its neighbours: 0, 1, 2 gives
            // 0, and 0, 1, 0 gives 2. Samples 499 and 500 are the last and the first of the clip.
            float Bend(int i) => (join[i - 1] - 2 * join[i] + join[i + 1]).Length();
            Assert.True(MathF.Max(Bend(499), Bend(500)) <= Enumerable.Range(1, 998).Except([499, 500]).Max(Bend));
        }
        else
        {
            // A clip that is not looped must begin and end at near silence.
            Assert.True(frames[0].Length() < 0.001f && frames[^1].Length() < 0.001f);
        }
        clip.Unload();
    }
}
