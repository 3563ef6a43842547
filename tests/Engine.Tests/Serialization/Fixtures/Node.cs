namespace Ringside.Engine.Tests.Serialization.Fixtures;

/// <summary>A type that refers to itself, for chains and cycles.</summary>
[Serializable]
public class Node
{
    public string label = "";
    public Node? next;
}
