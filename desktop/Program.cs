// Passes the command-line arguments to DesktopProgram.Run, whose result becomes the process exit
// code.
return Calmly.Desktop.DesktopProgram.Run(args);
