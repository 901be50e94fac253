namespace Blokhaven.Engine;

/// <summary>The main thread's source of chance. The host supplies it, so a test can make it repeatable.</summary>
public static class Chance
{
    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => App.Host.Random.Next(count);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => App.Host.Random.Next(min, end);

    public static float Between(float min, float max) => min + App.Host.Random.NextSingle() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
