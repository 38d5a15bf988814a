namespace Tilewright.Game.Data;

/// <summary>A loosely typed object: members by name, and optionally the name of the type it stands for.</summary>
public sealed class ASObject : Dictionary<string, object?>
{
    public ASObject()
    {
    }

    public ASObject(string? typeName) => TypeName = typeName;

    public ASObject(IDictionary<string, object?> members) : base(members)
    {
    }

    public string? TypeName { get; set; }

    public bool IsTypedObject => !string.IsNullOrEmpty(TypeName);
}
