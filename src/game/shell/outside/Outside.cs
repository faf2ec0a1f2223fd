namespace Mirovale.Game;

/// <summary>Hands links and screenshots to the desktop, and tells the player what became of them.</summary>
public static class Outside
{
    /// <summary>Opens an address; where nothing on the desktop could, the player gets the address to open it themselves.</summary>
    public static void Open(Uri address)
    {
        var answer = Device.Current.Shell.OpenUrl(address);
        Await(async () =>
        {
            var opened = await answer;
            if (opened.Done)
                return;

            Log.Warning($"Nothing opened {address.AbsoluteUri}: {opened.Problem}");
            DialogManager.InstanceOrNull?.ShowAddress("Outside.Link.Title", "Outside.Link.Desc", address.AbsoluteUri);
        });
    }

    /// <summary>Shares a screenshot, and says where the picture went and whether a viewer opened it.</summary>
    public static void Share(byte[] png, string caption)
    {
        var answer = Device.Current.Shell.Share(png, caption);
        Await(async () =>
        {
            var shared = await answer;
            if (!shared.Kept)
                Log.Warning($"The screenshot could not be written into {shared.Place}: {shared.Shown.Problem}");
            else if (!shared.Shown.Done)
                Log.Warning($"The screenshot {shared.Place} was kept, but nothing showed it: {shared.Shown.Problem}");

            var (title, message) = !shared.Kept ? ("Outside.Shot.Failed.Title", "Outside.Shot.Failed.Desc")
                : shared.Shown.Done ? ("Outside.Shot.Title", "Outside.Shot.Shown")
                : ("Outside.Shot.Title", "Outside.Shot.Kept");
            DialogManager.InstanceOrNull?.ShowAddress(title, message, shared.Place);
        });
    }

    // The answer is the scene's to show: a scene that is left meanwhile has nothing to show it on.
    private static void Await(Func<Task> tell) =>
        ((Node?)DialogManager.InstanceOrNull ?? Stage.Current.Kept).Run(tell);
}
