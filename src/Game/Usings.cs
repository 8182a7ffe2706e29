global using System.Numerics;
global using Boltwick.Engine.Basics;
global using Boltwick.Game.Core;
