namespace Pitch.Bake;

/// <summary>
/// Music written as text. A line has one word to a step: a note ("C4", "F#5"), a chord ("C4+E4"), "-" to hold or "." to rest;
/// "|" only marks a bar. A drum pattern has one letter to half a step: "X" loud, "x" soft, "." rest.
/// </summary>
public sealed class Score(float stepSeconds)
{
    const string NotesFromC = "C.D.EF.G.A.B";
    const float LowestC = 16.3516f;
    const float SoftHit = 0.45f;

    public Wave Wave { get; } = new();

    public Score Play(Func<float, float, Wave> instrument, float gain, string line, int fromStep = 0, int octave = 0)
    {
        string[] words = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Wave>();
        var part = new Wave(words.Length * stepSeconds);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;
            int length = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[step].Split('+'))
            {
                if (!played.TryGetValue((note, length), out var sound))
                    played[(note, length)] = sound = instrument(Hertz(note, octave), length * stepSeconds);
                part.Add(sound, gain, step * stepSeconds);
            }
        }
        Wave.Add(part, at: fromStep * stepSeconds);
        return this;
    }

    public Score Drum(Wave hit, float gain, string pattern, int fromStep = 0, int times = 1)
    {
        for (int i = 0; i < pattern.Length * times; i++)
        {
            char stroke = pattern[i % pattern.Length];
            if (stroke != '.')
                Wave.Add(hit, stroke == 'X' ? gain : gain * SoftHit, (fromStep + i / 2f) * stepSeconds);
        }
        return this;
    }

    static float Hertz(string note, int octave)
    {
        int semitone = NotesFromC.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return LowestC * MathF.Pow(2, note[^1] - '0' + octave + semitone / 12f);
    }
}
