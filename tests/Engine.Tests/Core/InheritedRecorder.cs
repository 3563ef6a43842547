namespace Ringside.Engine.Tests.Core;

/// <summary>A recorder whose hooks all come from its base class.</summary>
public sealed class InheritedRecorder : Recorder;
