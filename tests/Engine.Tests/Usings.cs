global using System.Numerics;
global using Boltwick.Engine.Basics;
global using Boltwick.Engine.Drawing;
global using Boltwick.Engine.Input;
global using Boltwick.Engine.Layout;
global using Boltwick.Engine.Scenes;
global using Boltwick.Engine.Timing;
global using Boltwick.Engine.Tweens;

// There is one stage, one log and one device to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
