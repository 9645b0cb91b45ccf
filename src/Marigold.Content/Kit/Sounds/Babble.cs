/*
 * Synthesises wordless voices. Line and Cries plan a pitch, a loudness and a moving mouth shape,
 * and Voice turns these into samples by sending a buzz and some breath through three resonant
 * filters. Say does the planning for Line: it draws timed points for each syllable, joins them
 * into contours, runs Voice and then adds the consonants on top.
 */
namespace Marigold.Content.Kit;

/// <summary>Speech without words: a buzzing throat through a moving mouth, with hisses and stops between the vowels.</summary>
public static class Babble
{
    /// <summary>
    /// Samples between two retunings of the filters, which spares working out the mouth shape for
    /// every sample.
    /// </summary>
    const int RetuneEvery = 32;
    /// <summary>
    /// Seconds after the last beat for the voice to fade. Line allows it twice, so the reverb has
    /// room once the level reaches 0.
    /// </summary>
    const float Tail = 0.12f;

    static readonly Vowel[] Vowels = [Vowel.Ah, Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo, Vowel.Uh];
    /// <summary>
    /// The zeros mean no consonant and fill three of the seven places; the rest are pitches in
    /// hertz.
    /// </summary>
    static readonly float[] ConsonantPitches = [0, 0, 0, 900, 1900, 3400, 5600];

    /// <summary>A spoken line. Its name decides the syllables.</summary>
    public static SoundClip Line(string name, Speaker speaker, Mood mood, int syllables) =>
        Sound.Clip(name, syllables / mood.SyllablesPerSecond + Tail * 2, sound => sound.Say(speaker, mood, syllables).Reverb(0.25f, 0.08f));

    /// <summary>
    /// Lengths go round in threes, 4, 5 and 6 for the default 5, and never fall below 1.
    /// </summary>
    public static SoundClip[] Lines(string name, int count, Speaker speaker, Mood mood, int syllables = 5) =>
        [.. Enumerable.Range(0, count).Select(line => Line($"{name} {line + 1}", speaker, mood, Math.Max(1, syllables - 1 + line % 3)))];

    /// <summary>Grunts, groans and screams: one breath that slides from one vowel to another.</summary>
    public static SoundClip[] Cries(string name, int count, Speaker speaker, Mood mood, float seconds, Vowel from, Vowel to) =>
        Sound.Takes(name, count, seconds + Tail, sound =>
        {
            var length = seconds * sound.Between(0.75f, 1);
            var pitch = Melody(speaker, mood, length) * sound.Between(0.9f, 1.12f) * Contour.Wobble(sound.Between(5, 7), 0.015f);
            var level = Contour.Swell(length, MathF.Min(0.06f, length / 8), length * 0.6f);
            // The clip outlasts the cry, so the slide is held at its last vowel after length.
            Voice(sound, speaker, mood, pitch, level, time => Vector3.Lerp(from.Formants, to.Formants, MathF.Min(1, time / length)));
            sound.Reverb(0.25f, 0.08f);
        });

    public static Sound Say(this Sound sound, Speaker speaker, Mood mood, int syllables)
    {
        var beat = 1 / mood.SyllablesPerSecond;
        List<(float, float)> level = [(0, 0)], lilt = [], mouth = [];
        List<(float At, float Hertz)> consonants = [];
        // Even places hold the nearly closed mouth before a syllable, odd ones its open vowel, and
        // the last the closing Uh. Five syllables need 11.
        var vowels = new Vector3[syllables * 2 + 1];
        for (var i = 0; i < syllables; i++)
        {
            // The jitter is small enough to keep the points in time order: a syllable's last falls
            // by 0.77 of its beat, and the next starts no sooner than 0.88.
            var start = (i + (i == 0 ? 0.1f : sound.Between(-0.12f, 0.12f))) * beat;
            var consonant = sound.OneOf(ConsonantPitches);
            var stress = i % 2 == 0 ? 1 : sound.Between(0.55f, 0.85f);
            // A consonant silences the voice at the start of its syllable; without one the level
            // only dips to 0.3, and the syllables run together.
            level.AddRange([(start, consonant > 0 ? 0 : 0.3f), (start + beat * 0.28f, stress), (start + beat * 0.62f, stress * 0.85f)]);
            lilt.Add((start + beat * 0.4f, 1 + mood.Lilt * (sound.Between(-1, 0.5f) + stress - 0.5f)));
            // The values are places in vowels: the mouth opens by 0.3 of a beat, holds until 0.65,
            // then drifts to the next closed shape.
            mouth.AddRange([(start, i * 2), (start + beat * 0.3f, i * 2 + 1), (start + beat * 0.65f, i * 2 + 1)]);
            vowels[i * 2 + 1] = sound.OneOf(Vowels).Formants;
            vowels[i * 2] = Vector3.Lerp(vowels[i * 2 + 1], Vowel.Hum.Formants, 0.75f);
            if (consonant > 0)
                consonants.Add((MathF.Max(0, start - 0.015f), consonant));
        }

        var end = syllables * beat + Tail;
        level.Add((end, 0));
        mouth.Add((end, syllables * 2));
        vowels[^1] = Vowel.Uh.Formants;
        var shape = Contour.Through([.. mouth]);
        Voice(sound, speaker, mood, Melody(speaker, mood, end) * Contour.Through([.. lilt]), Contour.Through([.. level]), time =>
        {
            var place = shape[time];
            // A place of 2.25 is a quarter of the way from vowels[2] to vowels[3]. The limit keeps
            // index + 1 in range at the very end, where the blend reaches 1.
            var index = Math.Min((int)place, vowels.Length - 2);
            return Vector3.Lerp(vowels[index], vowels[index + 1], place - index);
        });
        // Added outside the Voice layer, so the mouth filters do not colour them.
        foreach (var (at, hertz) in consonants)
            sound.Burst(hertz, hertz > 3000 ? 0.12f : 0.05f, 0.16f, at, hertz > 3000 ? 0.02f : 0.002f, 2);
        return sound;
    }

    /// <summary>
    /// The mood's three numbers multiply the speaker's pitch at the start, at 40 percent and at the
    /// end.
    /// </summary>
    static Contour Melody(Speaker speaker, Mood mood, float seconds) =>
        Contour.Through((0, mood.Melody.X), (seconds * 0.4f, mood.Melody.Y), (seconds, mood.Melody.Z)) * speaker.Pitch;

    static void Voice(Sound sound, Speaker speaker, Mood mood, Contour pitch, Contour level, Func<float, Vector3> formants) =>
        sound.Layer(voice =>
    {
        // Two unrelated tremors keep the pitch from sounding like an organ pipe.
        var tremor = Contour.Wobble(23, 0.006f + 0.02f * mood.Strain) * Contour.Wobble(37, 0.004f + 0.025f * mood.Strain);
        voice.Tone(Waveform.Saw, pitch * tremor, Contour.Wobble(61, 0.35f * mood.Strain))
            .Noise(NoiseColour.White, mood.Breath * 0.8f)
            .LowPass(2200 + 2500 * mood.Strain)
            .Shape(level);

        // The filters carry state from sample to sample, so they are made once per voice and fed
        // in order. The first pass tunes them before use.
        ToneFilter first = new(), second = new(), third = new();
        for (var i = 0; i < voice.Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                // Throat scales all three resonances together: 1.2 moves 500 hertz to 600.
                var hertz = formants((float)i / Sound.Rate) * speaker.Throat;
                first.Tune(hertz.X, 5);
                second.Tune(hertz.Y, 9);
                third.Tune(hertz.Z, 12);
            }

            // Kept aside because all three filters need the input that the next lines overwrite.
            var source = voice.Samples[i];
            var (chest, open, _) = first.Next(source);
            // Between two neighbouring peaks the filters answer in nearly opposite phase.
            // Subtracting the middle one keeps them from cancelling there.
            voice.Samples[i] = chest * 0.12f + open - second.Next(source).Band * 0.9f + third.Next(source).Band * 0.6f;
        }

        // Comes after the filters, so strain roughens the finished voice: drive goes from 1 at no
        // strain to 2.5 at a strain of 1.
        voice.Drive(1 + 1.5f * mood.Strain);
    });
}
