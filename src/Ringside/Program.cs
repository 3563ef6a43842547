using Ringside.Engine.Backends;
using Ringside.Engine.Core;

var loop = new GameLoop(new HeadlessBackend());
for (int i = 0; i < 60 && loop.RunFrame(); i++) { }
loop.Quit();
