using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestPipelineStartup(typeof(Skillet.Tests.FailedSetUp))]

namespace Skillet.Tests;

/// <summary>
/// Ends the game of a test class whose constructor throws. A class that makes its <see cref="Pilot"/> as a field and
/// then fails in its constructor is never disposed, and its host would stay bound to the thread, so that every later
/// test there failed on "This thread already runs a host" and one fault read as dozens scattered over the run.
/// </summary>
public sealed class FailedSetUp : ITestPipelineStartup
{
    public ValueTask StartAsync(IMessageSink diagnosticMessageSink)
    {
        TypeActivator.Current = new Activator(TypeActivator.Current);
        return default;
    }

    public ValueTask StopAsync() => default;

    internal sealed class Activator(ITypeActivator inner) : ITypeActivator
    {
        public object CreateInstance(
            ConstructorInfo constructor,
            object?[]? arguments,
            Func<Type, IReadOnlyCollection<ParameterInfo>, string> missingArgumentMessageFormatter
        )
        {
            var before = Host.CurrentOrNull;
            try
            {
                return inner.CreateInstance(constructor, arguments, missingArgumentMessageFormatter);
            }
            catch
            {
                if (Host.CurrentOrNull is { } left && left != before)
                    EndQuietly(left);
                throw;
            }
        }

        /// <summary>The set-up's own exception is the one the test reports; the half-built game's is lost.</summary>
        private static void EndQuietly(Host host)
        {
            try
            {
                host.Dispose();
            }
            catch (Exception)
            {
                // Host.Dispose unbinds the thread whatever its scene throws on the way out.
            }
        }
    }
}
