using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>A group of screenshots. ./playtest shots finds every class that implements this.</summary>
public interface IShotList
{
    /// <summary>Starts a headless host, steps it to each moment worth seeing, and has the studio shoot it.</summary>
    void Take(Studio studio);
}
