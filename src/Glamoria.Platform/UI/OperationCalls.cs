using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Glamoria.Platform.UI;

/// <summary>Calls public operations by name, as bindings set up in the scene ask for.</summary>
internal static class OperationCalls
{
    private static readonly ConcurrentDictionary<(Type Target, string Operation, Type? Argument), MethodInfo?> Methods = new();

    /// <summary>
    /// Calls <paramref name="operation"/> on <paramref name="target"/> with <paramref name="argument"/> (none when null).
    /// An exception inside is logged against the target and the game goes on.
    /// </summary>
    public static bool Call(Component caller, Component? target, string operation, object? argument)
    {
        if (target is null || target.IsDestroyed)
        {
            caller.Engine.Log.Error($"{caller.SceneObject.Path}: {caller.GetType().Name} has a binding to '{operation}' without a live target.", caller);
            return false;
        }

        var method = Find(target.GetType(), operation, argument?.GetType());
        if (method is null)
        {
            var taking = argument is null ? "no parameters" : $"a {argument.GetType().Name}";
            caller.Engine.Log.Error($"{caller.SceneObject.Path}: {target.GetType().Name} has no public operation '{operation}' taking {taking}.", caller);
            return false;
        }

        object?[]? arguments = method.GetParameters().Length == 0 ? null : [argument];
        target.Engine.Guard(target, operation, () =>
        {
            try
            {
                method.Invoke(target, arguments);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        });
        return true;
    }

    private static MethodInfo? Find(Type type, string operation, Type? argument) =>
        Methods.GetOrAdd((type, operation, argument), static key =>
        {
            MethodInfo? fallback = null;
            foreach (var method in key.Target.GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                if (method.Name != key.Operation || method.ContainsGenericParameters)
                {
                    continue;
                }

                var parameters = method.GetParameters();
                if (key.Argument is null && parameters.Length == 0)
                {
                    return method;
                }

                if (key.Argument is not null && parameters.Length == 1 && parameters[0].ParameterType.IsAssignableFrom(key.Argument))
                {
                    return method;
                }

                // An argument the operation does not take is dropped rather than failing the call.
                if (key.Argument is not null && parameters.Length == 0)
                {
                    fallback = method;
                }
            }

            return fallback;
        });
}
