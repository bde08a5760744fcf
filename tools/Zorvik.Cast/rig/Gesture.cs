namespace Zorvik.Cast;

/// <summary>What the fingers of a hand are doing.</summary>
internal enum Gesture
{
    Fist,
    Open,
    Offering,
    Resting,
    Pointing,
    Victory,
    ThumbUp,
}
