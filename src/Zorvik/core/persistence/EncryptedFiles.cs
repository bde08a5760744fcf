namespace Zorvik;

/// <summary>The one save store of a run, so that its key is derived only once.</summary>
internal sealed class EncryptedFiles
{
    private readonly SaveStore store = new(GameSettings.SavePassword);

    public static SaveStore Store => Runtime.Current.Shared<EncryptedFiles>().store;
}
