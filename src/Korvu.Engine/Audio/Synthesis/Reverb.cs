namespace Korvu.Engine.Audio.Synthesis;

/// <summary>A stone hall: eight echoes of unrelated lengths that feed each other and lose their treble.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds in which the hall loses 60 dB.</summary>
    public const float Decay = 1.9f;

    private const float Treble = 0.6f;
    private const float BassCut = 0.025f;
    private const float Diffusion = 0.62f;

    // Keeps the echoes from dwindling into denormal floats, which are very slow to compute with.
    private const float Floor = 1e-18f;

    private readonly Delay[] diffusers = [new(149), new(241), new(367), new(557)];

    private readonly Delay[] echoes =
        [new(1237), new(1559), new(1867), new(2131), new(2473), new(2803), new(3191), new(3607)];

    private float bass;

    /// <summary>Adds the hall's answer to a mono block into a stereo one.</summary>
    public void Add(ReadOnlySpan<float> input, Span<float> stereo)
    {
        for (var frame = 0; frame < input.Length; frame++)
        {
            var sample = Diffuse(input[frame]);
            var sum = 0f;
            foreach (var echo in echoes)
            {
                echo.Dulled += Treble * (echo.Oldest * echo.Loss - echo.Dulled);
                sum += echo.Dulled;
            }

            // Taking twice the mean from each echo spreads it over all the others without adding energy.
            var shared = sum * 2 / echoes.Length;
            for (var i = 0; i < echoes.Length; i++)
            {
                var echo = echoes[i];
                echo.Push(echo.Dulled - shared + sample);
                stereo[frame * Signal.Channels + (i & 1)] += (i & 2) == 0 ? echo.Dulled : -echo.Dulled;
            }
        }
    }

    private float Diffuse(float sample)
    {
        // Bass in a reverb only muddies the mix.
        bass += BassCut * (sample + Floor - bass);
        sample += Floor - bass;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var stored = sample + Floor + delayed * Diffusion;
            diffuser.Push(stored);
            sample = delayed - stored * Diffusion;
        }

        return sample;
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private int position;

        public float Loss { get; } = Signal.Fade((float)frames / Signal.SampleRate, Decay);

        public float Dulled { get; set; }

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
            {
                position = 0;
            }
        }
    }
}
