global using Boltwick.Cloud.Accounts;
global using Boltwick.Cloud.Documents;
global using Boltwick.Cloud.Transport;
global using Boltwick.Cloud.Web;
global using Boltwick.Cloud.Wire;
