namespace Zorvik.Testing;

/// <summary>The ways in which a <see cref="RandomPlayer"/> throws its dice.</summary>
internal static class Chances
{
    extension(Random dice)
    {
        public bool OneIn(int cases) => dice.Next(cases) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        /// <summary>From 1 to <paramref name="most"/>, every order of magnitude being as likely as the next.</summary>
        public double UpTo(double most) => Math.Pow(most, dice.NextDouble());

        public Vector2 PointIn(Rect area) => new(dice.Between(area.Left, area.Right), dice.Between(area.Bottom, area.Top));
    }
}
