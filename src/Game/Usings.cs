global using System.Numerics;
global using Boltwick.Engine.Basics;
