namespace Zorvik.UI.Map;

/// <summary>The disc jockey of the decor, who changes moves every few bars.</summary>
public sealed class DjAnimation : Component
{
    private const int FewestLoops = 2;
    private const int MostLoops = 3;

    private static readonly string[] Anims = ["idle", "idle2"];

    private readonly SkeletonGraphic anim = new("Map/Dj");
    private int currentIdleAnimIndex;
    private int idlePlayCounter;
    private int cyclesToChangeIdleAnimation;

    protected override void Build() => this.Having(anim);

    protected override void OnFirstFrame() => anim.Play("activation", completed: PlayIdle);

    private void PlayIdle() => anim.Play(Anims[currentIdleAnimIndex], loop: true, OnLoopEnded);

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
