namespace Zorvik.Engine;

/// <summary>The chained settings of a tween or sequence; give them before it starts or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.DelayTime = seconds;
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> cycles; with <paramref name="yoyo"/> every second one runs backwards.</summary>
        public T Looped(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (count, yoyo);
            return tween;
        }

        /// <summary>Runs in real time, whatever the game's time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Runs <paramref name="action"/> on completion, but not when the tween is killed or replaced.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }
    }
}
