namespace Zolmet.Game.Foundation.Saves;

/// <summary>Something that can hand over its state as a plain record and take it back.</summary>
public interface ISaveDataProvider
{
    object? GenerateSaveData();

    /// <summary>A record of another type is ignored.</summary>
    void SetupSaveData(object? data);
}
