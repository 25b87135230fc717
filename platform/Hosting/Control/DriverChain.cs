namespace Calmly.Platform;

/// <summary>Several drivers as one, called in order (a later one's input wins); finished when any of them is.</summary>
public sealed class DriverChain(params IFrameDriver[] drivers) : IFrameDriver
{
    public bool Finished
    {
        get
        {
            foreach (var d in drivers)
                if (d.Finished) return true;
            return false;
        }
    }

    public void BeforeFrame(Game game, ref InputFrame input)
    {
        foreach (var d in drivers) d.BeforeFrame(game, ref input);
    }

    public void AfterFrame(Game game)
    {
        foreach (var d in drivers) d.AfterFrame(game);
    }
}
