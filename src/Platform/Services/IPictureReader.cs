namespace Platform.Services;

/// <summary>Makes sprites of picture files that were not baked. A world without a window may have none.</summary>
public interface IPictureReader
{
    /// <summary>The whole picture, with its pivot at the bottom left; none when the bytes are no picture.</summary>
    Sprite? Read(byte[] file);
}
