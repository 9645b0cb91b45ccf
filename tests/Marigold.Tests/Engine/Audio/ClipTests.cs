/*
 * Finds the game's clips by reflection over public static fields, single or in arrays, so a new
 * clip is checked without being listed here.
 */
using System.Reflection;
using Marigold.Content.Sounds;

namespace Marigold.Tests.Engine;

public sealed class ClipTests
{
    [Fact]
    public void Every_clip_of_the_game_bakes_to_its_length_and_is_audible_without_clipping()
    {
        IEnumerable<SoundClip> clips = typeof(BodySounds).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
            .SelectMany(field => field.GetValue(null) as SoundClip[] ?? [(SoundClip)field.GetValue(null)!]);

        Assert.All(clips, clip =>
        {
            Assert.Equal(clip.Length, (float)clip.Samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.True(clip.Samples.All(float.IsFinite));
            // The floor catches silent clips; the extra 0.001 on top leaves room for rounding.
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.02f, 1.001f);
        });
    }
}
