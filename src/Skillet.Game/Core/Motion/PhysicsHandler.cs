/*
 * Keeps two sets of physics values, one for a stage and one to go back to, and writes either to
 * the current physics world on request. Nothing is saved automatically, so the caller must hand
 * over the defaults, read before the stage's values are applied.
 */
namespace Skillet.Core;

/// <summary>Switches the world's physics settings for the length of a stage, and back.</summary>
public sealed class PhysicsHandler
{
    public PhysicsSettings physicsSettings = new();

    private PhysicsSettings? defaultSettings;

    public void ApplySettings() => physicsSettings.Apply();

    public void SetDefaultSettings(PhysicsSettings settings) => defaultSettings = settings;

    /// <summary>
    /// Does nothing until defaults have been set.
    /// </summary>
    public void ReturnDefaultSettings() => defaultSettings?.Apply();

    public sealed class PhysicsSettings
    {
        public Vector3 gravity;
        public int defaultSolverIterations;
        public int defaultSolverVelocityIterations;

        /// <summary>The settings now in force.</summary>
        public static PhysicsSettings Current =>
            new()
            {
                gravity = PhysicsWorld.Current.Gravity,
                defaultSolverIterations = PhysicsWorld.Current.SolverIterations,
                defaultSolverVelocityIterations = PhysicsWorld.Current.SolverVelocityIterations,
            };

        /// <summary>
        /// Overwrites all three values, so a field left unset goes in as zero.
        /// </summary>
        internal void Apply()
        {
            PhysicsWorld.Current.Gravity = gravity;
            PhysicsWorld.Current.SolverIterations = defaultSolverIterations;
            PhysicsWorld.Current.SolverVelocityIterations = defaultSolverVelocityIterations;
        }
    }
}
