global using Boltwick.Cloud;
global using Boltwick.Cloud.Documents;
global using Boltwick.Cloud.Wire;
global using Boltwick.Server.Tests.Rig;
global using Boltwick.Tests.Support;
global using static Boltwick.Server.Tests.Rig.Expect;
