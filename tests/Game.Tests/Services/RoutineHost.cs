using Ringside.Engine.Core;

namespace Ringside.Game.Tests.Services;

/// <summary>A component that only runs the routines a test hands it.</summary>
sealed class RoutineHost : Component;
