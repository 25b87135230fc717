using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>One channel of the nature board as the scene lays it out: its objects' names, operations, loop, picture and colour.</summary>
sealed record NatureChannel(string Sound, string Operation, string Line, string Caption, AudioClip Loop,
    Action<SKCanvas, SKPoint, float> Icon, Colour Colour);
