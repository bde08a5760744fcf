namespace Zorvik.UI.Map;

/// <summary>What the instructor on the map is doing.</summary>
public enum InstructorAnimationState
{
    None,
    Idle,
    Active,
}
