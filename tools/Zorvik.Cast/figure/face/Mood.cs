namespace Zorvik.Cast;

/// <summary>The expressions every face has.</summary>
internal enum Mood
{
    Smile,
    Blink,
    Effort,
    Joy,
    Wink,
    Calm,
    Sad,
}
