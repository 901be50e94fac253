using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blokhaven.Bench;

/// <summary>
/// How many handlers each signal that outlives a scene holds: those of <see cref="GlobalEvent"/>, of the frame and of
/// the app. A component that goes with its scene and leaves a handler behind shows as a count that does not come back.
/// </summary>
public sealed class SignalCensus
{
    private static readonly (string Name, Func<SignalBase> Read)[] lasting = [.. FindLasting()];

    private readonly Dictionary<string, int> counts;

    private SignalCensus(Dictionary<string, int> counts) => this.counts = counts;

    public int Total => counts.Values.Sum();

    /// <summary>The signals that are counted, by the name of their owner and field.</summary>
    public static IEnumerable<string> Names => lasting.Select(signal => signal.Name);

    public static SignalCensus Take() =>
        new(lasting.ToDictionary(signal => signal.Name, signal => signal.Read().HandlerCount));

    /// <summary>Each signal whose count differs from an earlier census, with the count then and now.</summary>
    public IEnumerable<(string Signal, int Then, int Now)> ChangesSince(SignalCensus earlier) =>
        from pair in counts
        let then = earlier.counts[pair.Key]
        where pair.Value != then
        orderby pair.Key
        select (pair.Key, then, pair.Value);

    private static IEnumerable<(string, Func<SignalBase>)> FindLasting()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var types = new[] { typeof(App).Assembly, typeof(GlobalEvent).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        foreach (var type in types)
        {
            // A property's hidden field is the property itself, and is counted once, under its name.
            var fields = type.GetFields(statics).Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)));
            foreach (var field in fields.Where(field => IsSignal(field.FieldType)))
                yield return ($"{type.Name}.{field.Name}", () => (SignalBase)field.GetValue(null)!);
            foreach (var property in type.GetProperties(statics).Where(property => IsSignal(property.PropertyType)))
                yield return ($"{type.Name}.{property.Name}", () => (SignalBase)property.GetValue(null)!);
        }
    }

    private static bool IsSignal(Type type) => type.IsAssignableTo(typeof(SignalBase));
}
