/*
 * Writes the whole tune onto a Track from short strings of notes and chords. Compose goes through
 * Sections in turn; for each one PlayMelody lays down the lead, and Accompany fills each bar under
 * it, calling Strum and KeepTime as the section's Backing asks. Loudness and the choice of shaker
 * sound come from one seeded Random, so the tune comes out the same each time, but an added draw
 * changes what follows it.
 */
namespace Puddlejumper.Assets;

/// <summary>
/// The game's tune: an easy, lightly swung island song in C major. It plays for hours, so it is long, changes its lead from
/// verse to verse, and has a quiet stretch in which the ear can rest.
/// </summary>
internal sealed class Tune(Track track)
{
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;
    /// <summary>
    /// Sections are placed by this count and not by the length of their strings, so each needs 64
    /// melody steps and eight chords; more would run on into the next section.
    /// </summary>
    private const int BarsPerSection = 8;

    /// <summary>How far into a beat its second half falls.</summary>
    private const float Swing = 0.58f;

    // A melody has eight steps to the bar: a note, "-" to hold it, or "." to rest.
    private const string Opening = "E5 - G5 - . E5 D5 C5 | B4 - D5 - E5 - - . | A4 - C5 - . E5 D5 C5 | D5 - - - . . G4 B4 | ";
    private const string Question = Opening + "C5 - E5 - . A5 G5 E5 | G5 - E5 - B4 - - . | A4 C5 F5 - E5 - C5 - | D5 - - - . . . .";
    /// <summary>
    /// Question stops on D5 over a G chord and feels unfinished; this ends on C5 over C, the home
    /// note, and closes the verse.
    /// </summary>
    private const string Answer = Opening + "C5 - E5 - . A5 G5 E5 | A5 - G5 - E5 - C5 - | D5 - E5 D5 . B4 D5 - | C5 - - - . . . .";

    private const string Bridge =
        "A4 - - C5 E5 - - - | D5 - - B4 G4 - - . | G4 - B4 D5 G5 - E5 - | E5 - - - - - . . | " +
        "F5 - - E5 D5 - A4 - | B4 - - D5 E5 - G5 - | A5 - - G5 E5 - C5 - | D5 - - - - - . .";

    private const string Lull =
        "E5 - - - . . A5 - | . . G5 - C5 - - - | E5 - - - . . G5 - | D5 - - - . . . . | " +
        "C5 - - - . . E5 - | . . A5 - G5 - - - | F5 - - - E5 - - - | D5 - - - . . . .";

    /// <summary>
    /// Notes run from low to high, which Strum relies on for its direction, and the picked pattern
    /// needs four of them. Dm and F share the same four, as do Em and G, so in the backing the bass
    /// alone tells them apart.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C2", "G2", ["G3", "C4", "E4", "G4"]),
        ["Dm"] = new("D2", "A2", ["A3", "C4", "F4", "A4"]),
        ["Em"] = new("E2", "B2", ["G3", "B3", "D4", "G4"]),
        ["F"] = new("F2", "C3", ["A3", "C4", "F4", "A4"]),
        ["G"] = new("G2", "D2", ["G3", "B3", "D4", "G4"]),
        ["Am"] = new("A2", "E2", ["A3", "C4", "E4", "G4"]),
    };

    private static readonly Section[] Sections =
    [
        new("C Em F G Am Em Dm G", Question, Instrument.Marimba, 0.5f, Backing.Strummed),
        new("C Em F G Am F G C", Answer, Instrument.Marimba, 0.5f, Backing.Full),
        new("F G Em Am Dm Em F G", Bridge, Instrument.Flute, 0.24f, Backing.Full),
        new("Am F C G Am F Dm G", Lull, Instrument.Bell, 0.3f, Backing.Picked),
        new("C Em F G Am F G C", Answer, Instrument.Flute, 0.24f, Backing.Full),
    ];

    private readonly Random feel = new(7);
    private readonly float[][] shakes = [.. Enumerable.Range(0, 3).Select(seed => Noise.Band(0.11f, 0.012f, 5200, 4200, seed))];

    private enum Backing { Picked, Strummed, Full }

    /// <summary>
    /// Five sections of eight bars of 2.4 seconds make 96, which Sounds takes as the length of the
    /// clip.
    /// </summary>
    public static float Seconds => Sections.Length * BarsPerSection * Bar;

    public void Compose()
    {
        for (int i = 0; i < Sections.Length; i++)
        {
            Section section = Sections[i];
            float start = i * BarsPerSection * Bar;
            PlayMelody(section, start);
            foreach ((int bar, string chord) in section.Chords.Split(' ').Index())
                Accompany(section.Backing, Chords[chord], start + bar * Bar);
        }
        track.Reverberate(0.5f);
    }

    /// <summary>
    /// Whole division finds the beat and the remainder its half. Step 3 is the second half of beat
    /// 1, counted from 0: (1 + 0.58) * 0.6 = 0.948 seconds, where an even beat would give 0.9.
    /// </summary>
    private static float TimeOf(int step) => (step / 2 + step % 2 * Swing) * Beat;

    /// <summary>No two strokes are quite as loud as each other.</summary>
    private float Touch(float level) => level * (0.88f + 0.24f * feel.NextSingle());

    private void PlayMelody(Section section, float start)
    {
        string[] steps = section.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;
            // The dashes after a note lengthen it, up to the next note or rest: "E5 - G5" gives E5
            // a length of 2, played for 1.75 * 0.3 = 0.525 seconds, a little short of the 0.6 that
            // it fills.
            int length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            track.Play(section.Lead, steps[step], start + TimeOf(step), (length - 0.25f) * Beat / 2, Touch(section.Level), pan: 0.15f);
        }
    }

    private void Accompany(Backing backing, Chord chord, float start)
    {
        if (backing != Backing.Strummed)
        {
            foreach ((int voice, string note) in chord.Notes.Index())
                track.Play(Instrument.Pad, note, start, Bar - 0.4f, 0.028f, pan: voice % 2 - 0.5f);
        }

        if (backing == Backing.Picked)
        {
            track.Play(Instrument.Bass, chord.Root, start, 3.5f * Beat, 0.26f);
            // Steps 0 to 5 go up the four notes and back down, and the last two steps of the bar
            // are left empty.
            foreach ((int step, int voice) in new[] { 0, 1, 2, 3, 2, 1 }.Index())
                track.Play(Instrument.Ukulele, chord.Notes[voice], start + TimeOf(step), 1.5f * Beat, Touch(0.11f), pan: -0.35f);
            return;
        }

        track.Play(Instrument.Bass, chord.Root, start, 1.3f * Beat, Touch(0.3f));
        track.Play(Instrument.Bass, chord.Root, start + TimeOf(3), 0.3f * Beat, Touch(0.18f));
        track.Play(Instrument.Bass, chord.Fifth, start + TimeOf(4), 1.3f * Beat, Touch(0.25f));
        Strum(chord, start, step: 0, beats: 0.9f, level: 0.06f);
        Strum(chord, start, step: 2, beats: 0.45f, level: 0.085f);
        Strum(chord, start, step: 3, beats: 0.9f, level: 0.055f);
        Strum(chord, start, step: 5, beats: 0.3f, level: 0.05f);
        Strum(chord, start, step: 6, beats: 0.45f, level: 0.08f);
        if (backing == Backing.Full)
            KeepTime(start);
    }

    /// <summary>Down the strings on a beat and up them between beats.</summary>
    private void Strum(Chord chord, float start, int step, float beats, float level)
    {
        for (int i = 0; i < chord.Notes.Length; i++)
        {
            string note = chord.Notes[step % 2 == 0 ? i : ^(i + 1)];
            // Each string sounds 0.009 seconds after the one before, so the fourth comes 0.027
            // late.
            track.Play(Instrument.Ukulele, note, start + TimeOf(step) + i * 0.009f, beats * Beat, Touch(level), pan: -0.35f);
        }
    }

    private void KeepTime(float start)
    {
        for (int step = 0; step < 8; step++)
        {
            // Steps 2 and 6, the second and fourth beats, get twice the level of the rest, against
            // the drum on the first and third.
            track.Add(shakes[feel.Next(shakes.Length)], start + TimeOf(step), Touch(step % 4 == 2 ? 0.05f : 0.025f), pan: 0.5f);
            if (step % 4 == 0)
                track.Play(Instrument.Drum, "G1", start + TimeOf(step), 0.2f, 0.16f);
        }
    }

    private sealed record Chord(string Root, string Fifth, string[] Notes);

    private sealed record Section(string Chords, string Melody, Instrument Lead, float Level, Backing Backing);
}
