using Hollowmark.Desktop;

namespace Hollowmark.Testing;

public sealed partial class Scenario
{
    static readonly string PictureFolder = HostSettings.Read("PICTURES");

    /// <summary>Saves the screen as NAME.png in the folder that HOLLOWMARK_PICTURES names. Without one it does nothing.</summary>
    public void Picture(string name)
    {
        if (PictureFolder == "")
            return;
        OffscreenRenderer.Capture().SavePng(Path.Combine(PictureFolder, name + ".png"));
        FailOnErrors();
    }

    static void PrepareForPictures()
    {
        if (PictureFolder != "")
            OffscreenRenderer.Start();
    }
}
