using Raylib_cs;

// Opens a 540 × 960 window, draws one frame, says so on standard error (as the game's log does) and closes.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
Console.Error.WriteLine("First frame shown");
Raylib.CloseWindow();
