global using Boltwick.Cloud;
global using Boltwick.Cloud.Wire;
global using Boltwick.Server.Features;
global using Boltwick.Server.Hosting;
global using Boltwick.Server.Identity;
global using Boltwick.Server.Listening;
global using Boltwick.Server.Rules;
global using Boltwick.Server.Storage;
