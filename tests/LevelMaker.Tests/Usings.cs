global using System.Numerics;
global using Boltwick.Game.Gameplay;
global using Boltwick.LevelMaker.Checks;
global using Boltwick.LevelMaker.Figures;
global using Boltwick.LevelMaker.Making;
global using Boltwick.LevelMaker.Output;
global using Boltwick.LevelMaker.Rules;
