namespace Brantovar.Content.Audio.Synthesis;

/// <summary>A fast, repeatable stream of samples in −1 to 1.</summary>
internal struct WhiteNoise(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + (high - low) * (Next() + 1) / 2;
}
