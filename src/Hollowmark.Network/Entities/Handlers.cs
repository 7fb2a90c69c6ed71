namespace Hollowmark.Network;

/// <summary>Calls into the game so that one failing handler does not cost the others their turn.</summary>
static class Handlers
{
    public static void Run<T>(T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
