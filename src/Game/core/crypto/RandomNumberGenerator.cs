namespace Zabrin.Crypto;

/// <summary>The 32-bit Mersenne Twister, MT19937.</summary>
public sealed class RandomNumberGenerator
{
    private const int N = 624;
    private const int M = 397;
    private const uint LOWER_MASK = 0x7FFFFFFF;
    private const uint UPPER_MASK = 0x80000000;
    private const uint TWIST_MATRIX = 0x9908B0DF;
    private const uint INIT_F = 1812433253;
    private const int TEMPER_SHIFT_U = 11;
    private const uint TEMPER_MASK_D = 0xFFFFFFFF;
    private const int TEMPER_SHIFT_S = 7;
    private const uint TEMPER_MASK_B = 0x9D2C5680;
    private const int TEMPER_SHIFT_T = 15;
    private const uint TEMPER_MASK_C = 0xEFC60000;
    private const int TEMPER_SHIFT_L = 18;

    private readonly uint[] _mt = new uint[N];
    private int _mti;

    public RandomNumberGenerator(int seed) => Reset(seed);

    public void Reset(int seed)
    {
        _mt[0] = (uint)seed;
        for (uint i = 1; i < N; i++)
            _mt[i] = INIT_F * (_mt[i - 1] ^ (_mt[i - 1] >> 30)) + i;
        _mti = N;
    }

    public uint Random()
    {
        if (_mti >= N)
            Regenerate();

        uint y = _mt[_mti++];
        y ^= (y >> TEMPER_SHIFT_U) & TEMPER_MASK_D;
        y ^= (y << TEMPER_SHIFT_S) & TEMPER_MASK_B;
        y ^= (y << TEMPER_SHIFT_T) & TEMPER_MASK_C;
        return y ^ (y >> TEMPER_SHIFT_L);
    }

    private void Regenerate()
    {
        for (int i = 0; i < N; i++)
        {
            uint y = (_mt[i] & UPPER_MASK) | (_mt[(i + 1) % N] & LOWER_MASK);
            _mt[i] = _mt[(i + M) % N] ^ (y >> 1) ^ ((y & 1) == 1 ? TWIST_MATRIX : 0);
        }
        _mti = 0;
    }
}
