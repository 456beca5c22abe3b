/*
 * Resolves a component and one of its methods by reflection each time the block reaches the
 * command, so a wrong name shows up only then, not at construction. OnEnter takes the first
 * component whose class name matches, then tries the public instance methods with the right name
 * and parameter count until TryConvert fits the stored arguments to one. That method runs, its
 * return value is dropped and the block goes on. When nothing fits, the exception leaves OnEnter
 * without a call to Continue.
 */
using System.Globalization;
using System.Reflection;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

/// <summary>
/// Calls a public method by name on a component of an object, with fixed arguments converted to the method's
/// parameter types. A missing component or method is a content error and stops the block with a message naming them.
/// </summary>
[CommandInfo("Scripting", "Invoke Method", "Calls a method by name on a component of an object")]
public sealed class InvokeMethodCommand(SceneObject target, string componentType, string methodName, params object?[] arguments) : Command
{
    public SceneObject Target { get; } = target ?? throw new ArgumentNullException(nameof(target));

    /// <summary>The component's class name, short ("ChessComponent") or with its namespace.</summary>
    public string ComponentType { get; } = componentType ?? throw new ArgumentNullException(nameof(componentType));

    public string MethodName { get; } = methodName ?? throw new ArgumentNullException(nameof(methodName));

    public IReadOnlyList<object?> Arguments { get; } = arguments;

    public override string Summary => $"{Target.Name}.{ComponentType}.{MethodName}";

    protected internal override void OnEnter(CommandContext context)
    {
        var component = Target.Components.FirstOrDefault(c => c.GetType().Name == ComponentType || c.GetType().FullName == ComponentType)
            ?? throw new InvalidOperationException($"Invoke Method in block \"{context.Block.Name}\": object \"{Target.Name}\" has no component {ComponentType}");
        var candidates = component.GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == MethodName && m.GetParameters().Length == Arguments.Count)
            .ToArray();
        // The first overload whose parameters accept the arguments wins, not the closest one: for
        // the argument 5, a string overload listed before an int overload is called with "5".
        foreach (var method in candidates)
        {
            if (TryConvert(method.GetParameters(), out var values))
            {
                // DoNotWrapExceptions lets an exception from the method surface as itself instead
                // of inside a TargetInvocationException.
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, values, culture: null);
                context.Continue();
                return;
            }
        }

        throw new InvalidOperationException(
            $"Invoke Method in block \"{context.Block.Name}\": {ComponentType} on \"{Target.Name}\" has no public method {MethodName} taking {Arguments.Count} argument(s) of these kinds");
    }

    /// <summary>
    /// Fills values in parameter order; false means only that this overload does not fit, and
    /// OnEnter tries the next.
    /// </summary>
    private bool TryConvert(ParameterInfo[] parameters, out object?[] values)
    {
        values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            var argument = Arguments[i];
            if (argument is null)
            {
                // Null fits reference types and Nullable parameters, but not a plain value type
                // such as int.
                if (type.IsValueType && Nullable.GetUnderlyingType(type) is null)
                {
                    return false;
                }
            }
            else if (type.IsInstanceOfType(argument))
            {
                values[i] = argument;
                continue;
            }
            else if (argument is IConvertible && (type.IsPrimitive || type == typeof(string) || type == typeof(decimal) || type.IsEnum))
            {
                try
                {
                    // Enums are parsed from text, so both a member name and a number work. Other
                    // types go through ChangeType, which rounds: 2.6 becomes 3 for an int, while
                    // 300 for a byte overflows and rejects the overload.
                    values[i] = type.IsEnum
                        ? Enum.Parse(type, Convert.ToString(argument, CultureInfo.InvariantCulture)!)
                        : Convert.ChangeType(argument, type, CultureInfo.InvariantCulture);
                    continue;
                }
                catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
                {
                    return false;
                }
            }
            else
            {
                return false;
            }

            values[i] = null;
        }

        return true;
    }
}
