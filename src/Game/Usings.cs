global using System.Numerics;
global using Boltwick.Engine.Audio;
global using Boltwick.Engine.Basics;
global using Boltwick.Engine.Drawing;
global using Boltwick.Engine.Storage;
global using Boltwick.Engine.Text;
global using Boltwick.Game.Core;
global using Boltwick.Game.Services;
