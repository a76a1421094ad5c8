namespace Rubout.Game.Tests.Support;

/// <summary>Removes a test's temporary folder, waiting briefly for services that finish writing after the world stops.</summary>
public static class TempRoot
{
    public static void Delete(string root)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                if (Directory.Exists(root))
                {
                    Directory.Delete(root, recursive: true);
                }

                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }
}
