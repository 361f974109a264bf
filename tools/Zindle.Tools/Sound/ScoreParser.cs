/*
 * Reads a score in one pass, line by line, into a Score. ReadLine stores instruments, drums and
 * phrases by name, hands bars to the phrase that is open, and passes other lines to ReadVoice or
 * ReadSetting. ReadVoice lays its items end to end, and PlayItem turns each into notes through
 * Resolve. A name must be defined, and a phrase filled, before the voice that uses it, and "bar"
 * must precede whatever depends on the bar's length. Only the checks on the whole score wait until
 * the last line is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zindle.Tools.Sound;

/// <summary>Turns the text of a score into notes. The format is described in assets/sounds/README.md.</summary>
public sealed partial class ScoreParser
{
    private readonly Score mScore;
    private readonly Dictionary<string, Instrument> mInstruments = [];
    /// <summary>
    /// Templates without a start or length, which PlayItem fills in on a copy for each stroke.
    /// </summary>
    private readonly Dictionary<string, Note> mDrums = [];
    private readonly Dictionary<string, Phrase> mPhrases = [];
    private Phrase? mOpenPhrase;
    /// <summary>
    /// Stays 0 until a "bar" line is read. Until then bars are not checked, and a "rest" in a voice
    /// takes no steps.
    /// </summary>
    private int mBarLength;
    private int mVoices;

    /// <summary>
    /// Kept because the intro can be checked only when the voices have been read, and a fault
    /// should still name its line.
    /// </summary>
    private SourceLine? mIntroLine;

    private ScoreParser(string file) => mScore = new Score(file);

    public static Score Parse(string file, string text)
    {
        var parser = new ScoreParser(file);
        SourceLine.Split(file, text).ForEach(parser.ReadLine);
        Score score = parser.mScore;
        if (score.Notes.Count == 0)
        {
            throw new SourceLine(file, 1, "").Fault("the score plays no note");
        }

        if (parser.mIntroLine is { } intro)
        {
            parser.CheckIntro(intro);
        }

        return score;
    }

    private void ReadLine(SourceLine line)
    {
        if (line.Text.StartsWith('|'))
        {
            (mOpenPhrase ?? throw line.Fault("bars must follow 'notes', 'figure' or 'chords'")).AddBars(line, mBarLength);
            return;
        }

        // Any line other than bars closes the phrase, so bars that follow a setting, for example,
        // are a fault.
        mOpenPhrase = null;
        switch (line.Words)
        {
            case ["instrument", var name, var waveform, .. var settings]:
                Define(mInstruments, line, name, InstrumentParser.Parse(line, waveform, settings));
                break;
            case ["drum", var name, var pitch, var waveform, .. var settings]:
                Define(mDrums, line, name, ParseNote(line, pitch, InstrumentParser.Parse(line, waveform, settings), 0));
                break;
            case ["notes" or "figure" or "chords", var name]:
                // The phrase is defined while still empty; the bars below it fill this same
                // object.
                mOpenPhrase = new Phrase(line);
                Define(mPhrases, line, name, mOpenPhrase);
                break;
            case ["voice", var instrument, .. var items]:
                ReadVoice(line, Find(mInstruments, line, instrument), items);
                break;
            case ["drums", .. var items]:
                ReadVoice(line, null, items);
                break;
            default:
                ReadSetting(line);
                break;
        }
    }

    /// <summary>An intro leads into a loop, and ends with the loop's last bar, so that both ring on into the loop alike.</summary>
    private void CheckIntro(SourceLine intro)
    {
        if (!mScore.Loops || mScore.IntroSteps >= mScore.Length)
        {
            throw intro.Fault("an intro needs a loop after it");
        }

        // Notes are records and compare by value, in the order in which the voices added them. The
        // same notes in another order therefore do not match.
        if (!LastBar(mScore.IntroSteps).SequenceEqual(LastBar(mScore.Length)))
        {
            throw intro.Fault("the intro's last bar must be the loop's last bar, so that both ring on into the loop alike");
        }
    }

    /// <summary>The notes that start in the bar before a step, voice by voice, each as it stands within the bar.</summary>
    private IEnumerable<Note> LastBar(int end) =>
        mScore.Notes.Where(note => note.Start >= end - mBarLength && note.Start < end)
            .Select(note => note with { Start = note.Start - end + mBarLength, Line = null, Item = "" });

    private void ReadSetting(SourceLine line)
    {
        switch (line.Words)
        {
            case ["tempo", var beats]:
                mScore.Tempo = Numbers.Between(line, beats, 20, 6000);
                break;
            case ["bar", var steps]:
                mScore.BarSteps = mBarLength = Numbers.Count(line, steps);
                break;
            case ["swing", var share]:
                mScore.Swing = Numbers.Between(line, share, 0.5, 0.75);
                break;
            case ["loop"]:
                mScore.Loops = true;
                break;
            case ["echo", var steps, var feedback]:
                mScore.EchoSteps = Numbers.Count(line, steps);
                mScore.EchoFeedback = Numbers.Between(line, feedback, 0, 0.8);
                break;
            case ["intro", var bars]:
                // The bars become steps at once, so a later "bar" line does not change the intro's
                // length.
                mScore.IntroSteps = Numbers.Count(line, bars)
                    * (mBarLength > 0 ? mBarLength : throw line.Fault("'intro' counts bars, so 'bar' comes first"));
                mIntroLine = line;
                break;
            case ["key", var tonic, var mode]:
                mScore.Key = Key.Parse(line, tonic, mode);
                break;
            // A bare "over" fails the guard and falls through to the fault, as does a setting with
            // the wrong number of words.
            case ["over", .. var tracks] when tracks.Length > 0:
                mScore.SoundsOver.AddRange(tracks.Select(track => (track, line)));
                break;
            case ["into", var seconds, .. var tracks] when tracks.Length > 0:
                double start = Numbers.Between(line, seconds, 0, 60);
                mScore.LeadsInto.AddRange(tracks.Select(track => (start, track, line)));
                break;
            case ["level", var decibels]:
                mScore.Level = Numbers.Between(line, decibels, -24, 6);
                break;
            default:
                throw line.Fault($"cannot read '{line.Text}'");
        }
    }

    private void ReadVoice(SourceLine line, Instrument? instrument, string[] items)
    {
        int step = 0;
        foreach (string item in items)
        {
            if (item.StartsWith('@'))
            {
                instrument = Find(mInstruments, line, item[1..]);
                continue;
            }

            string[] parts = item.Split('*', 2);
            for (int times = parts.Length > 1 ? Numbers.Count(line, parts[1]) : 1; times > 0; times--)
            {
                // With 16-step bars and a 32-step verse, "verse*2 rest" lasts 32 + 32 + 16 = 80
                // steps.
                step += parts[0] == "rest" ? mBarLength : PlayItem(line, parts[0], instrument, step);
            }
        }

        // The first voice sets the score's length and the others must equal it, so a shorter part
        // has to be filled out with rests.
        if (mScore.Length > 0 && step != mScore.Length)
        {
            throw line.Fault($"this voice lasts {step} steps, but the first lasts {mScore.Length}");
        }

        mScore.Length = step;
        // Counted only after the voice is played, so the first voice's notes carry 0.
        mVoices++;
    }

    /// <summary>Plays "tune", "tune+12" or "figure/chords" from a step on, and returns its length.</summary>
    private int PlayItem(SourceLine line, string item, Instrument? instrument, int start)
    {
        Match match = VoiceItem().Match(item);
        // An item that does not fit the pattern is looked up whole, so that the fault quotes it as
        // written.
        Phrase phrase = FindPhrase(line, match.Success ? match.Groups["phrase"].Value : item);
        Phrase? chords = match.Groups["chords"].Success ? FindPhrase(line, match.Groups["chords"].Value) : null;
        int shift = match.Groups["shift"].Success ? int.Parse(match.Groups["shift"].Value, CultureInfo.InvariantCulture) : 0;
        // A chords phrase cannot be played by itself, a figure needs one after the slash, and
        // notes may not have one.
        if (phrase.HoldsChords || phrase.IsFigure != (chords?.HoldsChords ?? false))
        {
            throw line.Fault($"'{item}' must be either notes or figure/chords");
        }

        int length = (chords ?? phrase).Length;
        // FindPhrase refuses empty phrases, so this never divides by zero. A 16-step figure over
        // 64 steps of chords is played four times.
        if (length % phrase.Length != 0)
        {
            throw line.Fault($"the figure of '{item}' does not fit its chords a whole number of times");
        }

        foreach (Phrase.Entry entry in chords?.Sounding ?? [])
        {
            mScore.AddChord(new Harmony(start + entry.Start, entry.Length, entry.Text, Chord.Parse(entry.Line, entry.Text)));
        }

        string played = chords is null ? phrase.Heading.Words[1] : $"{phrase.Heading.Words[1]}/{chords.Heading.Words[1]}";
        for (int offset = 0; offset < length; offset += phrase.Length)
        {
            foreach (Phrase.Entry entry in phrase.Sounding)
            {
                int step = offset + entry.Start;
                // Tones joined by "+" start together: "C4+E4" adds two notes with the same start
                // and length.
                foreach (string tone in entry.Text.Split('+'))
                {
                    // The chord is the one in force where the tone starts, counted from the start
                    // of the item; a tone held past a chord change keeps its pitch.
                    Note note = Resolve(entry.Line, tone, instrument, chords?.ChordAt(step), shift);
                    mScore.Notes.Add(note with { Start = start + step, Length = entry.Length, Voice = mVoices, Item = played });
                }
            }
        }

        return length;
    }

    private Note Resolve(SourceLine line, string tone, Instrument? instrument, Chord? chord, int shift)
    {
        if (instrument is null)
        {
            // A drum keeps its own pitch, whatever shift the item has.
            return Find(mDrums, line, tone);
        }

        if (chord is null)
        {
            return ParseNote(line, tone, instrument, shift) with { Line = line };
        }

        // The shift is added after the floor has been applied, so a downward shift can take the
        // pitch below it.
        int pitch = chord.Tone(line, tone, instrument.Floor) + shift;
        return new Note(instrument, 0, 0, pitch, pitch, line);
    }

    private static Note ParseNote(SourceLine line, string text, Instrument instrument, int shift)
    {
        string[] ends = text.Split('>', 2);
        // Without a ">" both ends are the same word and the pitch stays level. "C4>G4" slides from
        // 60 to 67, and with a shift of 12 from 72 to 79.
        return new Note(instrument, 0, 0, Pitch.Parse(line, ends[0]) + shift, Pitch.Parse(line, ends[^1]) + shift);
    }

    private Phrase FindPhrase(SourceLine line, string name)
    {
        Phrase phrase = Find(mPhrases, line, name);
        // The fault points at the phrase's heading, where the bars are lacking, not at the voice
        // that asked for it.
        return phrase.Length > 0 ? phrase : throw phrase.Heading.Fault($"'{name}' has no bars");
    }

    private static T Find<T>(Dictionary<string, T> known, SourceLine line, string name) =>
        known.TryGetValue(name, out T? value) ? value : throw line.Fault($"'{name}' is not defined");

    private static void Define<T>(Dictionary<string, T> known, SourceLine line, string name, T value)
    {
        // Each kind of definition has its own dictionary, so a drum and a phrase may share a name.
        if (!known.TryAdd(name, value))
        {
            throw line.Fault($"'{name}' is defined twice");
        }
    }

    /// <summary>
    /// The shift comes last, after any chords, and has a sign and one or two digits, as in
    /// "figure/chords-5".
    /// </summary>
    [GeneratedRegex(@"^(?<phrase>\w+)(/(?<chords>\w+))?(?<shift>[+-][0-9]{1,2})?$")]
    private static partial Regex VoiceItem();
}
