namespace Zorvik.UI.Map;

/// <summary>Lets a figure take turns between its two idle animations: after the very first loop, then every two or three.</summary>
public sealed class IdleRotation(SkeletonGraphic figure)
{
    private const int FewestLoops = 2;
    private const int MostLoops = 3;

    private static readonly string[] Anims = ["idle", "idle2"];

    private int currentIdleAnimIndex;
    private int idlePlayCounter;
    private int cyclesToChangeIdleAnimation;

    /// <summary>Goes on until the figure is given another animation.</summary>
    public void PlayIdle() => figure.Play(Anims[currentIdleAnimIndex], loop: true, OnLoopEnded);

    private void OnLoopEnded()
    {
        if (++idlePlayCounter < cyclesToChangeIdleAnimation)
            return;

        idlePlayCounter = 0;
        cyclesToChangeIdleAnimation = Dice.Range(FewestLoops, MostLoops + 1);
        currentIdleAnimIndex = (currentIdleAnimIndex + 1) % Anims.Length;
        PlayIdle();
    }
}
