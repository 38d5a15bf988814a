namespace Tilewright.Engine;

/// <summary>A data file as an asset, to be read as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => field ??= new StreamReader(new MemoryStream(bytes)).ReadToEnd();
}
